using Microsoft.AspNetCore.Http;

namespace Quorvane.Server;

/// <summary>
/// Which handler answers a request: its path, in any case and with or without one slash at the end, and its method.
/// A known path asked with another method gets 405 and the methods it takes, an unknown one 404.
/// </summary>
internal sealed class Routes
{
    private readonly Dictionary<string, Dictionary<string, RequestDelegate>> byPath = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>HEAD is answered as GET; the web server leaves out the body.</summary>
    public void MapGet(string path, RequestDelegate handler)
    {
        Map(HttpMethods.Get, path, handler);
        Map(HttpMethods.Head, path, handler);
    }

    public void MapPost(string path, RequestDelegate handler) => Map(HttpMethods.Post, path, handler);

    public Task AnswerAsync(HttpContext context)
    {
        var path = context.Request.Path.Value ?? "";
        if (path.Length > 1 && path[^1] == '/')
            path = path[..^1];
        if (!byPath.TryGetValue(path, out var byMethod))
            context.Response.StatusCode = StatusCodes.Status404NotFound;
        else if (byMethod.TryGetValue(context.Request.Method, out var handler))
            return handler(context);
        else
        {
            context.Response.StatusCode = StatusCodes.Status405MethodNotAllowed;
            context.Response.Headers.Allow = string.Join(", ", byMethod.Keys);
        }

        return Task.CompletedTask;
    }

    private void Map(string method, string path, RequestDelegate handler)
    {
        if (!byPath.TryGetValue(path, out var byMethod))
            byPath[path] = byMethod = new(StringComparer.OrdinalIgnoreCase);
        byMethod.Add(method, handler);
    }
}
