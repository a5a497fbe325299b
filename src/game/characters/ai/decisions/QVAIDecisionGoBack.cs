namespace QuorvaneNetwork;

/// <summary>Whether she is still on her way back to her round.</summary>
public class QVAIDecisionGoBack : QVAIDecisionAStar;
