namespace Quorvane.Dev;

/// <summary>A script that the launcher's page runs as it starts, taking more than a page may.</summary>
internal sealed record HostilePage(string Name, string Script)
{
    public static readonly HostilePage[] All =
    [
        new("300 addresses", Repeat(300, "{ key: 'url', value: `https://example.org/${i}` }")),
        new("an address a frame", """
            (function again(i) {
              external.postMessage(JSON.stringify({ key: 'url', value: `https://example.org/${i}` }));
              setTimeout(() => again(i + 1), 0);
            })(0)
            """),
        new("50,000 toasts", Repeat(50_000, "{ key: 'toast', value: `${i}` }")),
        new("timers holding strings", "for (let i = 0; i < 100000; i++) setTimeout(() => `${i}`.repeat(1000), 1e6)"),
        new("strings that grow", "const held = []; (function grow() { held.push('x'.repeat(1 << 20) + held.length); setTimeout(grow, 0) })()"),
        new("a string that doubles", "let held = 'x'; while (true) held += held"),
        new("a regular expression a frame", """
            (function again() {
              setTimeout(again, 0);
              /^(a+)+$/.test('a'.repeat(43) + '!');
            })()
            """),
    ];

    private static string Repeat(int times, string message) =>
        $"for (let i = 0; i < {times}; i++) external.postMessage(JSON.stringify({message}))";
}
