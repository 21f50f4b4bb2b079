namespace Pilamo;

/// <summary>One card of the level strip: its caption, the scene it plays, its picture and the backdrop's colours behind it.</summary>
public readonly record struct LevelInfo(string name, string levelName, Sprite? image, Color background1, Color background2);
