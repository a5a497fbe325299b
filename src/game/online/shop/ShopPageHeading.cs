namespace QuorvaneNetwork;

/// <summary>All pages of the shop come from one template: this shows the child that bears its page's name.</summary>
public class ShopPageHeading : Component
{
    protected override void OnCreate()
    {
        foreach (var heading in Object.Children)
            heading.SetActive(heading.Name == Object.Parent?.Name);
    }
}
