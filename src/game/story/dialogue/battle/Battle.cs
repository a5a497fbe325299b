namespace QuorvaneNetwork;

public interface IBattle
{
    void BattleStart();

    void BattleProgress();

    void BattleEnd();

    bool IsBattleEnd();
}

/// <summary>
/// A fight in turns between Tavi, the user, and the nurse, the monster. It is played inside a dialogue.
/// </summary>
public partial class Battle : Component, IBattle
{
    public enum AttactType { None, Attack, Raising, CounterAttack, RaisingAttack }

    public int UserHp = 100;
    public int MonsterHp = 100;
    public int UserAttack = 8;
    public int MonsterAttack = 8;

    /// <summary>The spread of plain attacks.</summary>
    public int NormalInterval = 2;

    /// <summary>The spread of an attack on a side that is taking a stance.</summary>
    public int RaisingInterval = 2;

    /// <summary>The spread of counter-attacks.</summary>
    public int CountInterval = 2;

    /// <summary>The spread and the multiplier of charged attacks.</summary>
    public int RaisingAttackInterval = 2;

    /// <summary>What a stance falls back to, and grows by.</summary>
    public int bonusAdd = 1;

    public FeedbackSequence? WinFeedbacks;
    public FeedbackSequence? LoseFeedbacks;

    [Transient]
    public AttactType UserType { get; set; }

    /// <summary>The action that the nurse has announced.</summary>
    [Transient]
    public AttactType MonsterNextType { get; set; }

    public AttactType MonsterType { get; private set; }
    public int UserBattleHp { get; private set; } = 100;
    public int MonsterBattleHp { get; private set; } = 100;

    /// <summary>The damage that Tavi dealt in the last turn.</summary>
    public int UserDamege { get; private set; }

    /// <summary>The damage that the nurse dealt in the last turn.</summary>
    public int MonsterDamege { get; private set; }

    public int UserRaising { get; private set; } = 1;
    public int MonsterRaising { get; private set; } = 1;

    /// <summary>Tells of the last turn.</summary>
    public string attackLog { get; private set; } = "";

    /// <summary>Hints at the nurse's next action.</summary>
    public string monsterLog { get; private set; } = "";

    public bool isEnabled { get; private set; }

    public static AttactType RandomType() =>
        (AttactType)Dice.Range((int)AttactType.Attack, (int)AttactType.RaisingAttack + 1);

    public void BattleStart()
    {
        Announce();
        (UserDamege, MonsterDamege, UserBattleHp, MonsterBattleHp) = (0, 0, UserHp, MonsterHp);
        isEnabled = true;
        attackLog = "타비와 간호사는 거리를 둔채 대치하고 있다.";
    }

    public void BattleProgress()
    {
        (UserDamege, MonsterDamege, MonsterType) = (0, 0, MonsterNextType);
        attackLog = Exchange() ?? attackLog;

        UserBattleHp = Math.Max(0, UserBattleHp - MonsterDamege);
        if (UserBattleHp == 0)
        {
            attackLog += " 타비는 정신이 아득해진다... 간호사는 주사기를 타비에게 박으려 다가왔다.";
            LoseFeedbacks?.Play();
            return;
        }

        MonsterBattleHp = Math.Max(0, MonsterBattleHp - UserDamege);
        if (MonsterBattleHp == 0)
        {
            attackLog += "\n간호사는 정신을 잃고 쓰러졌다! 이제 탈출만이 남았다!";
            WinFeedbacks?.Play();
            return;
        }

        Announce();
    }

    public void BattleEnd()
    {
        Object.SetActive(false);
        isEnabled = false;
    }

    public bool IsBattleEnd() => UserBattleHp <= 0 || MonsterBattleHp <= 0;

    public void SetSelectDialogue() => monsterLog = MonsterNextType switch
    {
        AttactType.Attack => "간호사는 스탭을 밟고 있다.",
        AttactType.Raising => "간호사는 자세를 취하고 있다.",
        AttactType.CounterAttack => "간호사는 타비를 힐끗 힐끗 보고 있다.",
        AttactType.RaisingAttack => "간호사는 몸을 움츠리며 타비를 노려보고 있다.",
        _ => monsterLog,
    };

    protected override void OnFirstFrame()
    {
        WinFeedbacks?.Initialise(Object);
        LoseFeedbacks?.Initialise(Object);
    }

    protected override void OnFrame()
    {
        if (IsBattleEnd())
            BattleEnd();
    }

    private void Announce()
    {
        MonsterNextType = RandomType();
        SetSelectDialogue();
    }
}
