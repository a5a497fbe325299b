/*
 * Runs the shared enter handling without the step's dialogue, then, for a ProductionID above 0,
 * switches itself off and starts that production.
 */
namespace QuorvaneNetwork;

/// <summary>A trigger that starts a production.</summary>
public class QVEnterProduction : QVObjectEnter
{
    public int ProductionID = -1;

    public override bool OnEnter()
    {
        if (!ObjectBaseOnEnter() || ProductionID <= 0)
            return false;

        EventEnd();
        QVProductionEvent.EventStart(ProductionID);
        return true;
    }
}
