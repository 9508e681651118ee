namespace Crustworks.DineIn;

/// <summary>One stage's slot on the table panel.</summary>
public sealed record TableLevelsUI(
    Picture currentImageRef, Element lockedImage, Element tickSpriteRectPos, Picture renderImage, Sprite activeTable, Sprite fadedTable);
