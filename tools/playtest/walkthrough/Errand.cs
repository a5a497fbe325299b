namespace Quorvane.Playtest;

/// <summary>
/// One thing that a player sets out to do. A thing is named by its room and its own name: "Room301/Phone". The player
/// finds the way there, evades the nurse, and reads whatever is shown on the way and afterwards.
/// </summary>
public sealed record Errand(string Name, Action<Player> Do)
{
    /// <summary>The choices to take in the dialogues that follow, counted from 0; otherwise the first.</summary>
    public int[] Answers { get; init; } = [];

    /// <summary>There is no time to look around first, however curious the player.</summary>
    public bool IsUrgent { get; init; }

    /// <summary>Done where Tavi stands, at once: whatever it changes, it has done.</summary>
    public bool IsOnTheSpot { get; init; }

    /// <summary>Acts on a thing. One that is gone has been dealt with already.</summary>
    public static Errand Use(string thing) => new($"use {thing}", player => player.Use(thing));

    /// <summary>Walks into a trigger, or up to anything else.</summary>
    public static Errand Reach(string thing) => new($"reach {thing}", player => player.Reach(thing));

    /// <summary>As <see cref="Reach"/>, but at a run and whether or not the nurse is behind.</summary>
    public static Errand Dash(string thing) => new($"dash to {thing}", player => player.Reach(thing, hurries: true));

    /// <summary>Dashes to a thing, and acts on it with the nurse still behind.</summary>
    public static Errand Barge(string thing) => new($"barge through {thing}", player => player.Barge(thing));

    /// <summary>Hides, stays until something is so, and comes out.</summary>
    public static Errand Hide(string spot, Func<bool> until) =>
        new($"hide in {spot}", player => player.Hide(spot, until));

    public static Errand Pad(string thing, int code) =>
        new($"enter {code} at {thing}", player => player.Use(thing, code));

    public static Errand Save(string clock) => new($"save at {clock}", player => player.Save(clock));

    /// <summary>Anything else that can be done on the spot, such as in the bag.</summary>
    public static Errand Doing(string name, Action<TestRun> deed) =>
        new(name, player => player.OnceSafe(deed)) { IsOnTheSpot = true };

    /// <summary>Fails unless the quest has begun by now. A curious player may have cleared it too.</summary>
    public static Errand ExpectQuest(int quest) => new($"quest {quest}", player => player.Expect(
        () => Find.First<QVQuestManager>() is { } all &&
            (all.IsClearQuest(quest) || all.GetPlayQuestList().ContainsKey(quest)),
        $"quest {quest} has begun"));
}
