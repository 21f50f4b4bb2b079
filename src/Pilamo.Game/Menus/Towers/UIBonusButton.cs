/*
 * Keeps a bonus button open, small or hidden, and turns taps into purchases. Clicked opens a
 * closed card through Maximalize, which hides the other buttons in the static list; on an open one
 * it pays first, and only then does BuyCompleted raise the bonus. Each change of state sets both
 * flags and ends in Repaint. OnStart puts the button in the list and OnDestroy takes it out.
 */
namespace Pilamo.Bonusator;

/// <summary>Sells the levels of one bonus from beside its model: a first tap opens the card, and a tap on the card buys.</summary>
public sealed partial class UIBonusButton : Component
{
    private static readonly List<UIBonusButton> buttons = [];

    public BonusSetup bonus = null!;
    public Button button = null!;
    public string clickSound = "";
    public string clickFullSound = "";
    public bool maximalized;

    /// <summary>Wins over <see cref="maximalized"/>.</summary>
    public bool hidden;

    public bool Maximalized => maximalized;

    public static void MinimalizeAll()
    {
        foreach (var each in buttons) each.Minimalize();
    }

    public static void CheckBUttons()
    {
        foreach (var each in buttons) OLogger.Log(each.bonus.bonusName);
    }

    public void Maximalize()
    {
        (maximalized, hidden) = (true, false);
        HideOther();
        Repaint();
    }

    public void Minimalize()
    {
        (maximalized, hidden) = (false, false);
        Repaint();
    }

    public void Hide()
    {
        (maximalized, hidden) = (false, true);
        Repaint();
    }

    public void HideOther()
    {
        foreach (var other in buttons)
        {
            if (other != this) other.Hide();
        }
    }

    public void Clicked()
    {
        var isOpen = maximalized && !hidden;
        if (isOpen && !bonus.Increasable())
        {
            SoundEffectPlayer.Instance.play(clickFullSound);
            return;
        }

        if (!isOpen)
            Maximalize();
        else if (MoneyManager.buy(bonus.GetNextPrice()))
            BuyCompleted();
        SoundEffectPlayer.Instance.play(clickSound);
    }

    public void BuyCompleted()
    {
        bonus.Upgrade();
        // The open card keeps its scale of 1, so without force the progress bar would not move.
        Repaint(force: true);
    }

    protected override void OnStart()
    {
        bonus.Reset();
        button.Clicked.Add(Clicked);
        buttons.Add(this);
    }

    protected override void OnEnable()
    {
        Minimalize();
        // Minimalize animates, so this repeats the shape in zero seconds for a button that has
        // just come into view.
        Repaint(force: true, immediately: true);
    }

    protected override void OnDestroy() => buttons.Remove(this);
}
