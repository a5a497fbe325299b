/*
 * Plays battles turn by turn and checks the damage of a first turn, the end of a battle and the
 * dialogue told around it. Two tests drive a Battle by hand: Begin makes and starts one, then Play
 * sets both stances and resolves the turn, so a battle goes through Begin before Play. The
 * dialogue test loads its battle from a template and moves it on with key presses alone.
 */
using static QuorvaneNetwork.Battle.AttactType;

namespace QuorvaneNetwork.Tests;

public class BattleTests
{
    [Theory]
    [InlineData(Attack, Attack, 6, 9, 6, 9)]
    [InlineData(Attack, CounterAttack, 0, 0, 7, 12)]
    [InlineData(Raising, RaisingAttack, 0, 0, 10, 11)]
    [InlineData(CounterAttack, RaisingAttack, 7, 12, 0, 0)]
    [InlineData(RaisingAttack, Attack, 0, 0, 7, 10)]
    [InlineData(RaisingAttack, RaisingAttack, 12, 18, 12, 18)]
    public void A_first_turn_deals_damage_in_its_range(
        Battle.AttactType mine, Battle.AttactType hers, int leastDealt, int mostDealt, int leastTaken, int mostTaken)
    {
        using var run = new TestRun();

        // Each of the 200 battles is new, so only first turns are sampled. The checks compare the
        // lowest and highest values seen, so both ends of a range must turn up: for 6 to 9, a 6
        // and a 9.
        var turns = Enumerable.Range(0, 200).Select(_ => Play(Begin(), (mine, hers))).ToList();

        Assert.Equal((leastDealt, mostDealt), (turns.Min(turn => turn.UserDamege), turns.Max(turn => turn.UserDamege)));
        Assert.Equal(
            (leastTaken, mostTaken), (turns.Min(turn => turn.MonsterDamege), turns.Max(turn => turn.MonsterDamege)));
    }

    [Fact]
    public void A_stance_held_long_enough_ends_the_battle_with_one_blow()
    {
        using var run = new TestRun();

        var battle = Play(Begin(), (Raising, CounterAttack), (Raising, CounterAttack), (RaisingAttack, Raising));
        run.Step();

        Assert.Equal((100, 0, false), (battle.UserBattleHp, battle.MonsterBattleHp, battle.Object.Active));
    }

    [Fact]
    public void The_battle_dialogue_plays_turn_by_turn_and_closes_when_a_side_falls()
    {
        using var run = TestRun.WithObjects("- template: test/dialogues\n- {name: Game, Game: {}}");
        run.Until(() => run.State == eGameState.Play);
        var battle = Find.First<Battle>()!;
        var dialogues = StoryFixture.Dialogues;
        DialogueEvent.IndexDiagloue(900);
        var sawLowHp = false;

        // The cap of 200 presses ends the loop even if the dialogue never closes.
        for (var press = 0; press < 200 && dialogues.CurRoutine != null; press++)
        {
            run.Press(Key.E);
            // Low health counts as seen when the name holds the red colour tag but no drawn line
            // contains '<', which shows that the markup was applied and not printed.
            sawLowHp |= dialogues.DWindow!.Char_Name is { } name && name.Text.Contains("#FF0000") &&
                !name.Lines.Any(shown => shown.Contains('<'));
        }

        Assert.True(battle.IsBattleEnd() && sawLowHp);
        Assert.Equal(eGameState.Play, run.State);
    }

    private static Battle Begin()
    {
        var battle = new SceneObject("Battle").Add<Battle>();
        battle.BattleStart();
        return battle;
    }

    private static Battle Play(Battle battle, params (Battle.AttactType Mine, Battle.AttactType Hers)[] turns)
    {
        foreach (var turn in turns)
        {
            (battle.UserType, battle.MonsterNextType) = turn;
            battle.BattleProgress();
        }

        return battle;
    }
}
