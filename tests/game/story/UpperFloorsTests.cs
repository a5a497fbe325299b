/*
 * Tests side branches of Room402 and Room401: the answers given at the register, and the digits
 * that can be read in the lab. The register tests play an Errand through a Player and then look
 * for the yellow card. The lab test compares sprites in the scene with the number that the office
 * pad holds.
 */
namespace QuorvaneNetwork.Tests;

/// <summary>What the walkthrough's straight route through 3F and 4F does not try.</summary>
public class UpperFloorsTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    public void Whatever_Tavi_asks_refusing_the_doctor_in_the_end_wins_the_yellow_card(int question, int firstAnswer)
    {
        using var run = TestRun.InRoom("Room402");

        // The cases vary the first two answers; the last stays 0, where the losing run below ends
        // in 1.
        new Player(run).Do(Errand.Use("Room402/Register") with { Answers = [question, firstAnswer, 0] });

        Assert.True(run.Has("card_yellow"));
    }

    [Fact]
    public void Agreeing_twice_to_go_back_to_bed_ends_the_game()
    {
        using var run = TestRun.InRoom("Room402");

        var givingIn = Errand.Use("Room402/Register") with { Answers = [0, 1, 1] };
        Assert.Throws<CaughtException>(() => new Player(run).Do(givingIn));

        Assert.False(run.Has("card_yellow"));
    }

    [Fact]
    public void The_digits_that_the_torch_shows_in_the_lab_are_the_code_of_the_office()
    {
        using var run = TestRun.InRoom("Room401");
        // The pad is in another room's data, and reading its code there keeps the number out of
        // the test.
        var pad = RoomManager.Instance.GetRoomData("Room 4F")!.Object
            .Child("OfficePad")!.Require<QVObjectBlockPuzzle>();
        Assert.Equal("", Digits());

        run.WalkTo(Find.Named("Room401")!.Position + new Vector2(21, -3)).Walk(Vector2.UnitY, seconds: 0.1f).Pass(1);

        Assert.Equal(pad.Passward.ToString(), Digits());

        // Reads the digits from the sprites' names, left to right: names ending in 4 and 7, in
        // that order, give "47".
        static string Digits() => string.Concat(Find.All<SpriteRenderer>()
            .Where(each => each.Sprite?.Name.Contains("writing_") == true && char.IsDigit(each.Sprite.Name[^1]))
            .OrderBy(each => each.Object.Position.X)
            .Select(each => each.Sprite!.Name[^1]));
    }
}
