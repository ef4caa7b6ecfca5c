using Code.Services.Authentication;
using Code.Services.Environment;
using Code.Util;

namespace Code.Services;

/// <summary>
/// The client of one backend service. An operation applies its reply only if there is one, which the reader has found whole;
/// a failure at any step is reported and rethrown.
/// </summary>
/// <param name="label">The first part of the backend service's host name.</param>
public abstract class GameService<T>(string label) : ServiceSingleton<T>
    where T : GameService<T>, new()
{
    /// <summary>Gets a record, applies it and answers it.</summary>
    protected Task<TReply> Get<TReply>(FormattableString path, Action<TReply>? apply = null) =>
        Call(() => Fetch<TReply>(path), apply);

    /// <summary>Posts without a body, applies the reply and answers it.</summary>
    protected Task<TReply> Post<TReply>(FormattableString path, Action<TReply> apply) => Post(path, null, apply);

    protected Task<TReply> Post<TReply>(FormattableString path, object? body, Action<TReply>? apply = null) =>
        Call(() => Send<TReply>(path, body), apply);

    /// <summary>Posts without a body, and answers what applying the reply picks from it.</summary>
    protected Task<TResult> Post<TReply, TResult>(FormattableString path, Func<TReply, TResult> apply) =>
        Reporting(async () => apply(Reply.Whole(await Send<TReply>(path))));

    /// <summary>A bare GET, for operations with their own idea of failure.</summary>
    protected Task<TReply?> Fetch<TReply>(FormattableString path) =>
        Request.Get<TReply?>(AddressOf(path), AuthenticationService.Instance);

    /// <summary>A bare POST, for operations with their own idea of failure.</summary>
    protected Task<TReply?> Send<TReply>(FormattableString path, object? body = null) =>
        Request.Post<TReply?>(AddressOf(path), AuthenticationService.Instance, body);

    private Task<TReply> Call<TReply>(Func<Task<TReply?>> request, Action<TReply>? apply) => Reporting(async () =>
    {
        var reply = Reply.Whole(await request());
        apply?.Invoke(reply);
        return reply;
    });

    private string AddressOf(FormattableString path) =>
        $"https://{label}.{EnvironmentService.Instance.GetDomain()}{ApiPath.Format(path)}";
}
