namespace QuorvaneNetwork;

public enum ObjectType { None, Skeleton, Button, Image, AnimationBg, AnimationEffect, AnimationFront, Item, Max }

/// <summary>Something that a line shows or hands over: a figure, a picture, an effect or an item.</summary>
public class ResourceData
{
    public string id = "";
    public Template? resource;
    public ObjectType type = ObjectType.Skeleton;

    /// <summary>A figure's mood. With None it stands still and does not talk.</summary>
    public BehaviorEnum idleBehavior = BehaviorEnum.Normal_Idle;

    public ResourceData()
    {
    }

    /// <summary>A figure, as content writes it for short: <c>[dialogue/hale, Anger_Idle]</c>.</summary>
    public ResourceData(Template figure, BehaviorEnum mood = BehaviorEnum.Normal_Idle) =>
        (id, resource, idleBehavior) = (figure.Name, figure, mood);
}
