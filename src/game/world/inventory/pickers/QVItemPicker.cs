namespace QuorvaneNetwork;

/// <summary>A picker that gives its item only when asked, as a line of dialogue does.</summary>
public class QVItemPicker : ItemPicker
{
    public override void PickSuccess() => (Item as QVEquipmentItem)?.Announce();

    protected override void OnTriggerEnter(Collider other) { }
}
