/*
 * Fills the Character slots from the current line, one for the player and six for the others, and
 * animates and tints whoever speaks. ShowCharacter has to run before the text starts, because
 * BeginSpeech and EndSpeech only look up figures that already stand in their slots.
 * ShowTextRoutine calls those two before and after the typing.
 */
using static QuorvaneNetwork.DialogueData;
using static QuorvaneNetwork.DialogueVecType;

namespace QuorvaneNetwork;

// The figures, and which of them is speaking.
public partial class DialogueWindow
{
    protected const string PlayerSlot = "Player";
    protected const string SpeakerSlot = NpcSlot + "0";

    private const string NpcSlot = "Npc";
    private const int NpcSlots = 6;

    public SceneObject? PlayerPos;
    public SceneObject? NpcPos;

    /// <summary>Dims every figure but the speaker.</summary>
    public bool isShadow;

    /// <summary>
    /// The figure that TargetColor tints. DeleteObject clears it along with the figure, so no
    /// removed figure is tinted.
    /// </summary>
    protected DialogueObjectBase? lastTarget;

    public void ShowCharacter()
    {
        if (manager.Info is not { } line)
            return;

        ShowCharacter(PlayerSlot, line.playerData);
        // The speaker is made last, to stand in front.
        for (var npc = NpcSlots - 1; npc >= 0; npc--)
            ShowCharacter(NpcSlot + npc, line.npcData?.ElementAtOrDefault(npc));
    }

    public virtual void ShowCharacterImage(string name, ResourceData target) =>
        MakeCharacter<DialogueImage>(name, target);

    public virtual void ShowCharacterSkeleton(string name, ResourceData data)
    {
        if (MakeCharacter<DialogueSkeleton>(name, data) is not { } figure)
            return;

        var layer = ObjectBehavior.GetOrder(data.idleBehavior);
        // A copy without a SkeletonImage has nothing to animate, so its slot is emptied again.
        if (figure.GetComponent<SkeletonImage>() is null)
            DeleteObject(Character, name);
        else if (data.idleBehavior == BehaviorEnum.None)
            figure.StopAnimation(layer, 0);
        else
            figure.PlayAnimation(layer, ObjectBehavior.GetAnimation(data.idleBehavior), loop: true);
    }

    public void StartTalkCharacterSkeleton(string name, BehaviorEnum idle)
    {
        if (Figure(name) is not { } figure ||
            figure.GetTalkAnimation(ObjectBehavior.TalkFor(idle)) is not { Length: > 0 } talk)
            return;

        // Has to precede the talk animation, since StopTalkCharacterSkeleton goes back to what was
        // cached here.
        figure.CacheTrackName(ObjectBehavior.GetOrder(talk));
        StartAnimationCharacterSkeleton(name, talk);
    }

    public void StopTalkCharacterSkeleton(string name) => Figure(name)?.CachePlayAnimation(loop: true);

    public void StartAnimationCharacterSkeleton(string name, string anim) =>
        Figure(name)?.PlayAnimation(ObjectBehavior.GetOrder(anim), anim, loop: true);

    public void StopAnimationCharacterSkeleton(string name, string anim) =>
        Figure(name)?.StopAnimation(ObjectBehavior.GetOrder(anim), 0);

    public void SetTargetCharacterSkeleton(string name) => lastTarget = InSlot(Character, name) ?? lastTarget;

    public void TargetColor(Color color) => lastTarget?.SetColor(color);

    /// <summary>Stands the figures side by side in the middle of the bottom edge.</summary>
    public void SetAutoPositionCharacter()
    {
        var figures = dialogueObjects[Character].Values;
        // The row starts half its total width left of the middle. Widths of 200 and 300 give -250,
        // which puts the centres at -150 and 100.
        var left = -figures.Sum(figure => figure.GetWidth()) / 2;
        foreach (var figure in figures)
        {
            figure.SetLocalPosition(new(left + figure.GetWidth() / 2, -Ui.ReferenceSize.Y / 2));
            left += figure.GetWidth();
        }
    }

    /// <summary>
    /// Null for a picture as well as for an empty slot, which turns the skeleton calls above into
    /// no-ops.
    /// </summary>
    private DialogueSkeleton? Figure(string name) => InSlot(Character, name) as DialogueSkeleton;

    /// <summary>
    /// A character of a type not named here, such as Item, leaves the slot as it was.
    /// </summary>
    private void ShowCharacter(string slot, ResourceData? character)
    {
        if (character is null or { resource: null } or { type: ObjectType.None })
            DeleteObject(Character, slot);
        else if (character.type == ObjectType.Image)
            ShowCharacterImage(slot, character);
        else if (character.type == ObjectType.Skeleton)
            ShowCharacterSkeleton(slot, character);
    }

    private T? MakeCharacter<T>(string name, ResourceData character) where T : DialogueObjectBase, new()
    {
        var parent = name == PlayerSlot ? PlayerPos : name.Contains(NpcSlot) ? NpcPos : backGroundBg?.Object;
        var made = Fill<T>(Character, name, character.id, character.resource, parent);
        // New figures start dimmed, and BeginSpeech then lights the speaker.
        if (isShadow)
            made?.SetColor(Color.Grey);
        return made;
    }

    private void BeginSpeech(DialogueData line)
    {
        if (line.talk == TalkType.None)
            return;

        // This is still the earlier target, which has to be dimmed before lastTarget moves on.
        if (isShadow)
            TargetColor(Color.Grey);
        // Only an NPC gets a talk animation here, and only with a mood other than None; a speaking
        // player is just made the target.
        if (line is { talk: TalkType.Npc, npcData: [{ idleBehavior: not BehaviorEnum.None } speaker, ..] })
            StartTalkCharacterSkeleton(SpeakerSlot, speaker.idleBehavior);
        SetTargetCharacterSkeleton(line.talk == TalkType.Npc ? SpeakerSlot : PlayerSlot);
        if (isShadow)
            TargetColor(Color.White);
    }

    /// <summary>
    /// Can run twice for one line, at the end of the typing and again on the click, because
    /// curRoutine stays set until CompleteTyping clears it.
    /// </summary>
    private void EndSpeech(DialogueData line)
    {
        if (line.talk != TalkType.None)
            StopTalkCharacterSkeleton(line.talk == TalkType.Npc ? SpeakerSlot : PlayerSlot);
    }
}
