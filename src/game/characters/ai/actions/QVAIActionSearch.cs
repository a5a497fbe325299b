namespace QuorvaneNetwork;

/// <summary>Goes to where the player has vanished.</summary>
public class QVAIActionSearch : QVAIActionTarget;
