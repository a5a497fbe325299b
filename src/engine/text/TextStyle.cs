namespace Quorvane.Engine;

/// <summary>How a character is drawn. Without a colour of its own it takes that of the widget.</summary>
internal readonly record struct TextStyle(float Size, bool Bold = false, Color? Color = null);
