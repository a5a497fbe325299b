/*
 * Draws the manager's current line on start; a click reports it and then hands over to GoOn, where
 * each subclass picks what follows.
 */
namespace QuorvaneNetwork;

/// <summary>A state whose line is shown in the window and goes on with a click.</summary>
public abstract class SpokenState(DialogueManager manager) : DialogueState(manager)
{
    protected virtual bool HasBackGround => true;

    public override void Start()
    {
        if (manager.DWindow is { } window)
        {
            window.ShowDialogue();
            if (HasBackGround)
                window.ShowBackGround();
            else
                window.HideBackGround();
            window.ShowCharacter();
            window.ShowText();
        }

        manager.StartFeedBack();
    }

    public override void Event()
    {
        base.Event();
        manager.EventFeedBack();
        // Read only after the feedback, so GoOn gets the line that is current by then, or is
        // skipped without one.
        if (manager.Info is { } line)
            GoOn(line);
    }

    protected abstract void GoOn(DialogueData line);
}
