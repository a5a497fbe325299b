using Quorvane.Harness;

namespace Quorvane.Playtest;

public sealed partial class TestRun
{
    public eGameState State => QVGameDataManager.Instance.GetCurGameState();

    /// <summary>The name of the room that is shown.</summary>
    public string Room => RoomManager.Instance.currentRoomName;

    /// <summary>Opens the game scene in a room, without the story, and returns once play has begun.</summary>
    public static TestRun InRoom(string room, RunSetup? setup = null)
    {
        setup ??= new();
        var run = new TestRun(setup with
        {
            Scene = setup.Scene ?? SceneNames.Game,
            Settings = new(setup.Settings) { ["room"] = room },
        });
        try
        {
            run.Until(() => run.State == eGameState.Play);
            return run;
        }
        catch
        {
            run.Dispose();
            throw;
        }
    }
}
