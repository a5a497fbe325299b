using Microsoft.AspNetCore.Http;

namespace Quorvane.Server;

/// <summary>Serves the launcher page and the refund policy. Nothing from a request gets into a page.</summary>
internal static class Pages
{
    private static readonly (string Path, string File, string Type)[] All =
    [
        ("/sdk2/index", "launcher.html", "text/html"),
        ("/sdk2/launcher.js", "launcher.js", "text/javascript"),
        ("/sdk2/texts.js", "texts.js", "text/javascript"),
        ("/policy/withdraw_kr.php", "refunds.html", "text/html"),
    ];

    public static void Map(Routes routes)
    {
        foreach (var (path, file, type) in All)
        {
            routes.MapGet(path, context =>
            {
                context.Response.ContentType = $"{type}; charset=utf-8";
                // The launcher's address carries the account token.
                context.Response.Headers.CacheControl = "no-store";
                context.Response.Headers["Referrer-Policy"] = "no-referrer";
                return context.Response.WriteAsync(Resource.Text(file));
            });
        }
    }
}
