namespace QuorvaneNetwork;

/// <summary>What the player is told when an object will not be used.</summary>
internal static class Refusal
{
    private const int NotDuringAChase = 27;

    /// <summary>Says so, and answers true, when the player is being chased.</summary>
    public static bool BecauseOfChase()
    {
        if (!QVGameDataManager.Instance.IsChased)
            return false;

        QVGlobalToastEvent.OnShowToast(QVTextManager.Instance.GetUIText(NotDuringAChase));
        return true;
    }

    /// <summary>A lock says one thing: a toast in a chase, and otherwise its dialogue, if it has one.</summary>
    public static void ByLock(int lockDialogue)
    {
        if (!BecauseOfChase())
            DialogueEvent.StartIfAny(lockDialogue);
    }
}
