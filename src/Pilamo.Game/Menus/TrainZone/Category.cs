namespace Pilamo.TrainZone;

/// <summary>What the hall's editor works on: blocks to build with, colours of the hall, or stickers.</summary>
public enum Category
{
    Blocks = 0,
    Colors = 1,
    Stickers = 2,
}
