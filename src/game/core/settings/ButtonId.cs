namespace Crustworks.Core;

/// <summary>One star of the rating dialog. The first child of its button is the filled star.</summary>
/// <param name="buttonID">Its place in the row, from 0.</param>
public sealed record ButtonId(int buttonID, Button Button);
