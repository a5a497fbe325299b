/*
 * Resolves one turn of the fight from the pair of actions in UserType and MonsterType.
 * BattleProgress zeroes both damages before calling Exchange and subtracts them from the hit
 * points afterwards, so a case sets only what differs from zero. UserDamege is what the nurse
 * loses and MonsterDamege what Tavi loses. Stances carry over between turns: they grow by taking a
 * stance, strengthen later blows, and fall back to bonusAdd when broken or spent.
 */
using static QuorvaneNetwork.Battle.AttactType;

namespace QuorvaneNetwork;

// What each pair of actions comes to.
public partial class Battle
{
    /// <summary>Sets the turn's damage and stances, and returns its story; null when a side has not acted.</summary>
    private string? Exchange()
    {
        // Copies the stances first, so that the cases compute from the values at the start of the
        // turn even where they assign new ones.
        var (mine, hers, charge) = (UserRaising, MonsterRaising, RaisingAttackInterval);
        switch (UserType, MonsterType)
        {
            case (Attack, Attack):
                TradeBlows(1);
                return "서로가 데미지를 입었다!";
            case (Attack, Raising):
                (UserDamege, MonsterRaising) = (Blow(UserAttack, RaisingInterval), bonusAdd);
                return "타비의 공격이 간호사에게 적중하고 간호사의 자세가 풀렸다!";
            case (Attack, CounterAttack):
                // The counter turns the attacker's own strength and stance against him. With an
                // attack of 8, a stance of 1 and a spread of 2, the roll is Range(7, 13).
                MonsterDamege = Counter(UserAttack + mine, CountInterval);
                return "타비가 공격했으나 간호사는 피하고 타비에게 공격을 적중했다!";
            case (Attack, RaisingAttack):
                (UserDamege, MonsterRaising) = (Blow(UserAttack + hers, charge), bonusAdd);
                return "간호사는 치명적인 공격을 했으나 타비는 그것을 피하고 간호사를 공격했다!";

            case (Raising, Attack):
                (MonsterDamege, UserRaising) = (Blow(MonsterAttack, RaisingInterval), bonusAdd);
                return "타비는 자세를 취했지만 간호사의 공격으로 자세가 풀렸다!";
            case (Raising, Raising):
                (UserRaising, MonsterRaising) = (mine + bonusAdd, hers + bonusAdd);
                return "서로가 노려보며 자세를 가다듬었다!";
            case (Raising, CounterAttack):
                UserRaising += bonusAdd;
                return "타비가 자세를 취하고 간호사는 애매한 표정을 지었다!";
            case (Raising, RaisingAttack):
                // A deadly charge takes all the hit points Tavi has left, so BattleProgress brings
                // him to exactly 0. A weaker one rolls by stance.
                MonsterDamege = IsDeadly(hers) ? UserBattleHp : Charged(MonsterAttack, hers);
                UserRaising = MonsterRaising = bonusAdd;
                return "타비가 자세를 취했지만 간호사는 치명적인 공격으로 타비에게 큰 데미지를 주었다!" +
                    (IsDeadly(hers) ? " 얌전히 있어 이 대머리가!" : "");

            case (CounterAttack, Attack):
                UserDamege = Counter(MonsterAttack + hers, CountInterval);
                return "간호사는 타비를 공격했지만 타비는 공격을 피하고 간호사를 공격했다!";
            case (CounterAttack, Raising):
                MonsterRaising += bonusAdd;
                return "간호사가 자세를 취하고 타비는 애매한 표정을 지었다!";
            case (CounterAttack, CounterAttack):
                return "둘다 애매한 표정을 하며 노려보고 있다.";
            case (CounterAttack, RaisingAttack):
                (UserDamege, MonsterRaising) = (Counter(UserAttack + mine, charge), bonusAdd);
                return "간호사는 회심의 일격을 했으나 타비는 그것을 피하고 치명적인 카운터가 간호사의 턱에 박힌다!";

            case (RaisingAttack, Attack):
                (MonsterDamege, UserRaising) = (Blow(MonsterAttack + mine, charge), bonusAdd);
                return "타비는 회심의 일격을 가했지만 간호사는 그것을 피하고 타비에게 공격했다!";
            case (RaisingAttack, Raising):
                (UserDamege, UserRaising) = (IsDeadly(mine) ? MonsterBattleHp : Charged(UserAttack, mine), bonusAdd);
                return "자세를 취하던 간호사에게 타비의 회심의 일격이 작렬한다!" + (IsDeadly(mine) ? "\n죽어랏 이 미친 간호사!" : "");
            case (RaisingAttack, CounterAttack):
                (MonsterDamege, UserRaising) = (Counter(UserAttack + mine, charge), bonusAdd);
                return "타비는는 회심의 일격을 했으나 간호사는 그것을 피하고 치명적인 카운터가 타비를 빈사로 내몬다!";
            case (RaisingAttack, RaisingAttack):
                TradeBlows(2);
                return "크로스카운터! 서로에게 치명적인 공격이 들어갔다!";

            default:
                // Reached when either side's action is None. BattleProgress then keeps the
                // previous log, and both damages stay 0.
                return null;
        }
    }

    private static int Blow(int strength, int spread) => Dice.Range(strength - spread, strength + spread);

    /// <summary>
    /// Reaches twice as far upwards as downwards, so a counter tends to hurt more than a Blow of
    /// the same strength.
    /// </summary>
    private static int Counter(int strength, int spread) => Dice.Range(strength - spread, strength + 2 * spread);

    /// <summary>
    /// The stance multiplies the interval and so raises both bounds. Attack 8, stance 2 and
    /// interval 2 give Range(12, 16).
    /// </summary>
    private int Charged(int strength, int stance) =>
        Dice.Range(strength + stance * RaisingAttackInterval, strength + 2 * stance * RaisingAttackInterval);

    /// <summary>
    /// With bonusAdd at 1 the stance must be at least 3. Starting from 1, two turns of taking a
    /// stance without losing it are enough.
    /// </summary>
    private bool IsDeadly(int stance) => stance > 2 * bonusAdd;

    /// <summary>
    /// Each side rolls separately, and the multiplier applies after the roll: a roll of 7 doubled
    /// deals 14. Both stances fall back, whatever they were.
    /// </summary>
    private void TradeBlows(int multiplier)
    {
        UserDamege = multiplier * Blow(UserAttack, NormalInterval);
        MonsterDamege = multiplier * Blow(MonsterAttack, NormalInterval);
        UserRaising = MonsterRaising = bonusAdd;
    }
}
