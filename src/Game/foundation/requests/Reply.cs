using System.Text.Json;

namespace Code.Util;

/// <summary>The one check that is left to the services: the JSON reader takes null for any record.</summary>
public static class Reply
{
    /// <summary>The reply, if there is one. Whether its content is whole the reader has seen to.</summary>
    /// <exception cref="JsonException">The reply is null.</exception>
    public static T Whole<T>(T? reply) => reply ?? throw new JsonException("The backend's reply lacks its content.");
}
