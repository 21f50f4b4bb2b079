namespace Pilamo.Pilot;

/// <summary>One of the bot's reasons for drawing a stroke.</summary>
internal interface IHabit
{
    /// <summary>The code to draw now, or null to leave the choice to the next habit.</summary>
    int? NextStroke();
}
