namespace Quorvane.Engine;

/// <summary>
/// One behaviour of a scene object. Content sets its public fields and settable properties by name, before any hook
/// runs.
/// </summary>
public abstract partial class Component : IDestroyable
{
    private bool enabled = true;
    private bool created;
    private bool hadFirstFrame;

    protected Component() => Hooks = HookSet.Of(GetType());

    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (created)
                Refresh();
        }
    }

    /// <summary>True between the enable hook and the disable hook.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal HookSet Hooks { get; }

    /// <summary>Its place in scene order.</summary>
    internal long Serial { get; set; }

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Destroy() => Object.Stage.Destroy(this);

    public override string ToString() => $"{GetType().Name} of {Object?.Path}";

    /// <summary>Runs once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first physics step and frame.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after the frame hooks and sequences: the place for animation.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Runs at once when the object, or one above it, is moved, turned, scaled or changes layer.</summary>
    protected virtual void OnMoved() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that had its creation hook.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>The window has lost the foreground, or has it again.</summary>
    protected virtual void OnFocusChanged(bool focused) { }

    /// <summary>The game is closing; nothing has been destroyed yet.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Runs the hooks that are owed. Any of them may change what is owed, so each is decided afresh.</summary>
    internal void Refresh()
    {
        if (!created && Object.ActiveInScene)
        {
            created = true;
            Call(Hook.Create);
        }

        var live = created && enabled && Object.ActiveInScene && !IsDestroyed;
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
            Object.Stage.Join(this, hadFirstFrame || !Hooks.Has(Hook.FirstFrame));
        else
            Object.Stage.Leave(this);
        Call(live ? Hook.Enable : Hook.Disable);
    }

    internal void RunFirstFrame()
    {
        hadFirstFrame = true;
        Call(Hook.FirstFrame);
        if (IsLive)
            Object.Stage.Join(this, started: true);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        if (created)
            Call(Hook.Destroy);
        StopAllSequences();
        IsDestroyed = true;
    }

    /// <summary>Runs a hook. One that throws is logged, and the frame goes on.</summary>
    internal void Call(Hook hook, Collider? other = null)
    {
        if (!Hooks.Has(hook) || !created || IsDestroyed)
            return;

        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.FocusChanged: OnFocusChanged(Runtime.Current.HasFocus); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Moved: OnMoved(); break;
                case Hook.TriggerEnter: OnTriggerEnter(other!); break;
                case Hook.TriggerStay: OnTriggerStay(other!); break;
                case Hook.TriggerExit: OnTriggerExit(other!); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"On{hook} failed in {this}.", exception);
        }
    }
}
