/*
 * Lists the errands for the lower floors as plain data, in the order they are played. Road puts
 * them after the upper floors' errands and runs them one by one, so a thing must be taken, joined
 * or unlocked before the errand that needs it. Legs and moments refer to errands by index in that
 * joined list, so an insertion shifts the later ones. Each Save ends a leg while moments are
 * watched, and is otherwise where play resumes after a catch.
 */
namespace Quorvane.Playtest;

/// <summary>The way through 2F and 1F.</summary>
public static class LowerFloors
{
    /// <summary>From the stairs to the fall down the laundry chute.</summary>
    public static IReadOnlyList<Errand> Isolation { get; } =
    [
        Errand.ExpectQuest(22),
        Errand.Save("Room 2F/LandingClock"),
        Errand.Use("Room201/MinasNote"),
        Errand.Use("Room201/MinasCard"),
        Errand.Use("Room203/PriyasNote"),
        Errand.Use("Room203/PriyasCard"),
        Errand.Use("Room 2F/OskarsKey"),
        Errand.Save("Room 2F/DayRoomClock"),
        Errand.Use("Room204/JunsNote"),
        Errand.Pad("Room204/JunsPad", 5241),
        Errand.Use("Room204/JunsCard"),
        Errand.Use("Room 2F/OskarsLock"),
        Errand.Use("Room202/OskarsNote"),
        Errand.Use("Room202/OskarsCard"),
        Errand.Reach("Room 2F/Trap"),
    ];

    /// <summary>From the foot of the chute to the pharmacy's red gate.</summary>
    public static IReadOnlyList<Errand> Lobby { get; } =
    [
        Errand.ExpectQuest(123),
        Errand.Save("Room 1F/ChuteClock"),
        Errand.Use("Room 1F/FuseWire"),
        Errand.Use("Room102/BlownFuse"),
        Errand.Doing("mend the fuse", run => run.Compound("fuse_body", "fuse_wire")),
        Errand.Use("Room102/FuseBox"),
        Errand.ExpectQuest(1008),
        Errand.Save("Room 1F/ChuteClock"),
        Errand.Use("Room 1F/SofaPiece"),
        Errand.Use("Room 1F/CratePiece"),
        Errand.Doing("join the photo", run => run.Compound("jigsaw_1", "jigsaw_2", "jigsaw_3")),
        Errand.Pad("Room 1F/PharmacyPad", 2719),
        Errand.ExpectQuest(1009),
        Errand.Use("Room101/RedCard"),
        Errand.ExpectQuest(1010),
        Errand.Save("Room101/PharmacyClock"),
        Errand.Doing("take the red card in hand", run => run.Equip("card_red")),
        Errand.Use("Room101/RedGate"),
    ];

    /// <summary>
    /// Holds no save, so a catch here goes back to the errand after the pharmacy clock: the red
    /// card is taken in hand and the gate used again first.
    /// </summary>
    public static IReadOnlyList<Errand> LastChase { get; } =
    [
        Errand.Reach("Room 1F/LastRound") with { IsUrgent = true },
        Errand.Barge("Room 1F/FrontDoors") with { IsUrgent = true },
        Errand.Dash("Room 1F/Outside") with { IsUrgent = true },
    ];

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below the three lists that it
    /// spreads; above them it would read null.
    /// </summary>
    public static IReadOnlyList<Errand> Errands { get; } = [.. Isolation, .. Lobby, .. LastChase];
}
