using System.Text.Json;
using Code.Services.Authentication;
using Code.Services.Environment;
using Code.Util;

namespace Code.Services;

/// <summary>The client of one backend service. Its operations report any failure, at any step, and rethrow.</summary>
/// <param name="label">The first part of the backend service's host name.</param>
public abstract class GameService<T>(string label) : ServiceSingleton<T>
    where T : GameService<T>, new()
{
    /// <summary>Gets a record and applies it. The steps never run without a reply.</summary>
    protected Task<TResult> Get<TReply, TResult>(FormattableString path, Func<TReply, TResult> apply) =>
        Reporting(async () => apply(Required(await Fetch<TReply>(path))));

    /// <summary>Posts without a body and applies the reply. The steps never run without one.</summary>
    protected Task<TResult> Post<TReply, TResult>(FormattableString path, Func<TReply, TResult> apply) =>
        Post(path, null, apply);

    protected Task<TResult> Post<TReply, TResult>(FormattableString path, object? body, Func<TReply, TResult> apply) =>
        Reporting(async () => apply(Required(await Send<TReply>(path, body))));

    /// <summary>A bare GET, for operations with their own idea of failure.</summary>
    protected Task<TReply?> Fetch<TReply>(FormattableString path) =>
        Request.Get<TReply?>(AddressOf(path), AuthenticationService.Instance);

    /// <summary>A bare POST, for operations with their own idea of failure.</summary>
    protected Task<TReply?> Send<TReply>(FormattableString path, object? body = null) =>
        Request.Post<TReply?>(AddressOf(path), AuthenticationService.Instance, body);

    /// <summary>Counts a reply of <c>null</c> as unreadable, before it can wipe a cache.</summary>
    protected static TReply Required<TReply>(TReply? reply) =>
        reply ?? throw new JsonException($"The reply holds no {typeof(TReply).Name}.");

    private string AddressOf(FormattableString path) =>
        $"https://{label}.{EnvironmentService.Instance.GetDomain()}{ApiPath.Format(path)}";
}
