namespace QuorvaneNetwork;

/// <summary>Which file of a table to use: one author's part, or the merged table that the game loads.</summary>
public enum QVTableName { User1, User2, All, Max = All }
