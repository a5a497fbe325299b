namespace Quorvane.Playtest;

public sealed partial class TestRun
{
    /// <summary>The brain of the nurse who is about.</summary>
    public QVBrain Nurse => Find.First<QVBrain>() ?? throw Failure("No nurse is about.");

    /// <summary>Waits for the nurse to be in a state. It fails if she catches Tavi first.</summary>
    public TestRun UntilNurse(string state, float seconds = 30)
    {
        Until(() => Nurse.StateName == state, seconds, $"the nurse is in {state}");
        return this;
    }
}
