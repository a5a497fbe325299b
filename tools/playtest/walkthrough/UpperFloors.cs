/*
 * Lists errands as data, which Playthrough.Play hands to a Player one at a time, ahead of those of
 * LowerFloors. Their order is the route, so an errand may count on what earlier ones did, as the
 * blue card is held before the shutter switch is used. Each save is also the point to which a
 * catch sends the run back, so moving one changes how much is repeated.
 */
namespace Quorvane.Playtest;

/// <summary>The way through 3F and 4F.</summary>
public static class UpperFloors
{
    private const int OfficeCode = 3852;

    /// <summary>From waking to the top of the stairs.</summary>
    public static IReadOnlyList<Errand> Ward { get; } =
    [
        Errand.Use("Room301/Phone"),
        Errand.Reach("Room 3F/FirstRound"),
        Errand.Hide("Room 3F/FirstLocker", until: () => Find.First<QVQuestManager>()!.IsClearQuest(103)),
        Errand.Reach("Room 3F/TutorialEnd"),
        Errand.ExpectQuest(2),
        Errand.Use("Room302/Uniform"),
        Errand.Use("Room302/StationKey"),
        Errand.Save("Room302/LinenClock"),
        Errand.Use("Room 3F/StationLock"),
        Errand.Use("Room303/FloorPlan"),
        Errand.Use("Room303/BlueCard"),
        Errand.ExpectQuest(4),
        Errand.Save("Room 3F/StairClock"),
        Errand.Doing("hold the blue card", run => run.Equip("card_blue")),
        Errand.Use("Room 3F/ShutterSwitch"),
        Errand.Doing("watch the shutter rise", run => run.Until(() => Find.Named("Shutter") is null)),
        Errand.Save("Room 4F/LandingClock"),
        Errand.ExpectQuest(8),
    ];

    /// <summary>From there to the register on the director's desk.</summary>
    public static IReadOnlyList<Errand> Laboratories { get; } =
    [
        Errand.Use("Room403/Tape"),
        Errand.ExpectQuest(9),
        Errand.Save("Room403/SecurityClock"),
        Errand.Reach("Room401/CodeWall"),
        Errand.Pad("Room 4F/OfficePad", OfficeCode),
        Errand.Save("Room402/OfficeClock"),
        Errand.ExpectQuest(56),
    ];

    /// <summary>
    /// Must stay below Ward and Laboratories: static initialisers run in textual order, and
    /// spreading a list that is still null would throw. After the save here, a catch at YellowLock
    /// resumes with holding the yellow card.
    /// </summary>
    public static IReadOnlyList<Errand> Errands { get; } =
    [
        .. Ward,
        .. Laboratories,
        Errand.Use("Room402/Register"),
        Errand.Save("Room 3F/StairClock"),
        Errand.Doing("hold the yellow card", run => run.Equip("card_yellow")),
        Errand.Use("Room 3F/YellowLock"),
    ];
}
