/*
 * Covers the step-by-step guide, the hint bulb and the shared cooldown of buttons. The guide tests
 * go through the Guide helper, which stores a step number, loads a manager with steps A to E and
 * runs one step of the world. The callbacks of those steps write to the events list, so both order
 * and repetition can be compared.
 */
using Pilamo.Guide;
using Pilamo.Persist;

namespace Pilamo.Tests;

public sealed class GuideTests : GameTest
{
    private const string Key = "guide_step";

    private readonly List<string> events = [];

    [Fact]
    public void AnInterruptedGuideResumesAtAStepThatAllowsIt()
    {
        // With resumable steps at 0 and 3, a stored 2 falls back to 0 and a stored 4 to 3.
        // Negative numbers start at 0, and 6, beyond the five steps, is kept.
        foreach (var (stored, resumed) in new[] { (-1, 0), (-7, 0), (2, 0), (3, 3), (4, 3), (6, 6) })
            Assert.Equal(resumed, Guide(stored).Step);
    }

    [Fact]
    public void StepsWaitForTheirConditionAndEndOnlyOnce()
    {
        var guide = Guide(3);
        guide.steps[4].waitFor = guide.Object.Add(new MinMoneyCondition { minMoneyToContinue = 100 });
        // E is not the current step, so performing it does nothing; the second D comes after D has
        // ended and adds no event either.
        guide.PerformStep("E");
        guide.PerformStep("D");
        guide.PerformStep("D");
        Step(2);
        Assert.Equal(["show D", "end D"], events);

        // Until the money reaches 100, E is neither shown nor ended, although D is done.
        MoneyManager.SetForceMoney(100);
        Step();
        guide.PerformActual();
        Step();
        guide.PerformActual();
        Assert.Equal(["show D", "end D", "show E", "end E"], events);
        Assert.Equal(5, PersistData.Instance.Get<int>(Key));
    }

    [Fact]
    public void TheFirstStepHasNoWayBackAndAnotherDeviceCanFinishTheGuide()
    {
        var guide = Guide(0);
        guide.PerfowmActualBackward();
        Assert.Equal(0, guide.Step);

        // The server's value lies past the last step: the shown step A is ended, B to E are
        // skipped without being shown, and Step settles at 5.
        PersistData.Instance.Set(Key, 9, true, Source.Server);
        Step();
        Assert.Equal(["show A", "end A"], events);
        Assert.Equal(5, guide.Step);
    }

    [Fact]
    public void TheBulbTakesTheHintsInTurnAndGoesOut()
    {
        var hints = Hints.All().ToArray();
        // The stored number wraps around the hint count, so two full rounds plus 3 shows hint 3,
        // and a negative one shows hint 0. What is saved back is the wrapped number plus one.
        foreach (var (stored, shown) in new[] { (-4, 0), (2 * hints.Length + 3, 3) })
        {
            Preferences.SetInt(HintBulb.hintKey, stored);
            HintBulb bulb = null!;
            Load(() => bulb = Kit.Group("Bulb").Object.Add(new HintBulb { text = Kit.Body("") }).With(it => it.opacityGroup = it.Object.Add(new CanvasGroup())));
            Run(7);
            Assert.Equal((hints[shown].text, 1), (bulb.text.Text, bulb.opacityGroup.Alpha));
            Assert.Equal(shown + 1, Preferences.GetInt(HintBulb.hintKey));
            Run(2.5);
            Assert.False(bulb.Object.Active);
        }
    }

    [Fact]
    public void ButtonsOfOneIdCoolDownTogether()
    {
        string[] ids = ["ad", "ad", "other"];
        Button[] buttons = [];
        Load(() => buttons = Array.ConvertAll(ids, id => Kit.Button(id).With(it => it.Object.Add(new ButtonTimeLimit { buttonId = id, TimeDelay = 2 }))));
        buttons[0].Clicked.Invoke();
        // At 1.5 s the 2 s delay still holds both "ad" buttons though one was pressed; at 2.5 s it
        // has run out.
        Run(1.5);
        Assert.Equal([false, false, true], buttons.Select(button => button.Interactable));
        Run(1);
        Assert.All(buttons, button => Assert.True(button.Interactable));
    }

    private GuideManager Guide(int stored)
    {
        // Stored before the load, so that the manager finds it when it starts.
        PersistData.Instance.Set(Key, stored);
        var guide = new GuideManager { steps = [.. "ABCDE".Select(letter => GuideStep($"{letter}"))] };
        Load(() => new SceneObject("Guide").Add(guide));
        Step();
        return guide;
    }

    private GuideStep GuideStep(string name)
    {
        var step = new GuideStep { name = name, canStartFrom = name is "A" or "D" };
        step.onShow.Wire(() => events.Add($"show {name}"));
        step.onEnd.Wire(() => events.Add($"end {name}"));
        return step;
    }
}
