namespace Quorvane.Engine;

/// <summary>A part of a figure as it stands now. Its place is in the figure's pixels, with y up.</summary>
public readonly record struct Piece(Sprite Sprite, Matrix3x2 Place, float Alpha);
