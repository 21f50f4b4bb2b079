using System.Globalization;

namespace Pilamo;

/// <summary>Shows the run's minutes and seconds through the effect on its object.</summary>
public sealed class GuiTime : Component
{
    /// <summary>Reading the clock halfway through each second never shows one twice or skips one.</summary>
    private const float FirstReading = 0.5f;

    private const int LongestTime = 16;

    private TextEffect text = null!;

    protected override void OnStart()
    {
        text = Require<TextEffect>();
        CallRepeating(UpdateTime, FirstReading, interval: 1);
    }

    private void UpdateTime()
    {
        var time = TimeSpan.FromSeconds((int)LevelStats.Instance.time);
        Span<char> reading = stackalloc char[LongestTime];
        ((int)time.TotalMinutes).TryFormat(reading, out var minutes, provider: CultureInfo.InvariantCulture);
        time.TryFormat(reading[minutes..], out var seconds, @"\:ss", CultureInfo.InvariantCulture);
        text.setText(reading[..(minutes + seconds)]);
    }
}
