namespace QuorvaneNetwork;

/// <summary>Deals the rhythm game's row of arrows.</summary>
public class rhythmRandomGenerator : Component
{
    public int buttonCount;
    public Template? button;

    private readonly List<SceneObject> checkList = [];

    public IReadOnlyList<SceneObject> CheckList => checkList;

    protected override void OnFirstFrame()
    {
        for (int index = 0; index < buttonCount; index++)
        {
            if (button?.Create(Object) is not { } arrow || arrow.Get<UiRect>() is null)
                continue;
            timingButtonRandomGenerator.TurnAtRandom(arrow);
            checkList.Add(arrow);
        }
    }
}

/// <summary>Marks an arrow of the rhythm game.</summary>
public class rhythmInputButton : Component;

/// <summary>Marks the root of the rhythm game.</summary>
public class rhytmController : Component;
