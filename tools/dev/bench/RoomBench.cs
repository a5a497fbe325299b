using System.Diagnostics;
using NightRounds;
using Quorvane.Playtest;
using QuorvaneNetwork;

namespace Quorvane.Dev;

/// <summary>A drawn tour of every room, each entered through a doorway, from the first frame of play.</summary>
internal static class RoomBench
{
    private const float SecondsInFirstRoom = 3;
    private const float SecondsInRoom = 0.4f;

    public static void Measure(Figures figures, Studio studio)
    {
        using var run = new TestRun(new() { Settings = { ["room"] = "Room301" } });
        run.Draw = studio.Show;
        var opening = Timings.Of(() =>
        {
            run.Open(SceneNames.Game);
            // As the window does between scenes.
            GC.Collect();
            run.Until(() => run.State == eGameState.Play);
        });
        figures.Explain($"opening the game scene: {opening:0} ms");

        var (worst, clock) = (new Dictionary<string, double>(), Stopwatch.StartNew());
        run.Stepped += () =>
        {
            worst[run.Room] = Math.Max(worst.GetValueOrDefault(run.Room), clock.Elapsed.TotalMilliseconds);
            // While art is prepared on another thread, the window's own pace decides how far that has got.
            if (!Drawing.Art.IsWarm)
                Thread.Sleep(Math.Max(0, 1000 / Time.FramesPerSecond - (int)clock.ElapsedMilliseconds));
            clock.Restart();
        };
        run.Pass(SecondsInFirstRoom);
        foreach (var room in RoomManager.Instance.RoomInfoList.Select(room => room.RoomName).Reverse())
            Enter(run, room);

        figures.Explain($"longest frames: {string.Join(", ", worst.Select(room => $"{room.Key} {room.Value:0}"))}");
        figures.Set("room_change_worst_ms", worst.Values.Max());
    }

    /// <summary>No lock is opened on the way: a doorway of the present room is made to lead there.</summary>
    private static void Enter(TestRun run, string room)
    {
        var target = RoomManager.Instance.GetRoomData(room)!;
        var doorway = Find.First<QVTeleporter>()!;
        (doorway.TargetRoom, doorway.Destination) = (target, target.Object.GetAllInChildren<QVTeleporter>(true)[0]);
        foreach (var block in Find.All<QVObjectBlock>().ToList())
            block.Object.SetActive(false);

        run.Player.Object.Position = doorway.ExitPoint;
        run.Push(Facings.Straight(doorway.Object.Require<Collider>().Bounds.Centre - doorway.ExitPoint).ToVector());
        run.Until(() => run.Room == room, what: $"Tavi is in {room}");
        run.Push(Vector2.Zero).Until(() => run.State == eGameState.Play);
        run.Pass(SecondsInRoom);
    }
}
