using Pilamo.Bonusator;

namespace Pilamo.Tests;

/// <summary>A bonus effect that only counts its uses and pays for them.</summary>
internal sealed class CountingEffect : BonusHandler
{
    public int Uses { get; private set; }

    public static CountingEffect Replace(Bonus bonus) => (CountingEffect)(bonus.handler = new SceneObject("Effect").Add<CountingEffect>());

    public override void action(Bonus info, bool consume)
    {
        Uses++;
        if (consume) this.consume(info.getBuyIncrement());
    }
}
