namespace QuorvaneNetwork;

/// <summary>The trigger that ends the game. Quests do not hear of it.</summary>
public class QVEnterEnding : QVObjectEnter
{
    public override bool OnEnter()
    {
        if (!OnEnterCheck())
            return false;

        EventEnd();
        QVGoogleAchievementManager.Instance.OnAddReportToThePolice();
        Scenes.Load(SceneNames.Ending);
        return true;
    }
}
