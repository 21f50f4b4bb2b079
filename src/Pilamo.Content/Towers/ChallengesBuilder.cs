/*
 * Builds the challenge manager, puts the checkers on the scene objects and lays out the HUD corner
 * that follows the manager's events. Build runs first and hands the manager on, because the
 * corner's widgets and handlers are tied to it. The corner holds three parts: the current
 * challenge, the completed one and a progress pill. The manager's events choose which of the first
 * two ChallengeCorner announces.
 */
using Pilamo.Challenges;
using static Pilamo.Content.ChallengePlates;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>Gives a tower its challenges: the manager, a checker for each kind, and the bottom left corner of the HUD.</summary>
internal static class ChallengesBuilder
{
    private const float RingWidth = 6;

    /// <summary>Its text must still be readable.</summary>
    private const float RestingScale = 0.8f;

    /// <param name="highlights">The list on the end screen, which gets a row for each completion.</param>
    public static ChallengeManager Build(Level level, Canvas hud, UIListViewer? highlights)
    {
        var manager = Manager();
        manager.achievedList = highlights;
        AddCheckers(manager.Object, level.player);
        hud.Holding(Corner(manager));
        return manager;
    }

    private static void AddCheckers(SceneObject holder, SceneObject runner)
    {
        holder.Add<ComboChecker>();
        holder.Add<RunChecker>();
        holder.Add<StayChecker>();
        holder.Add<TrickChecker>();
        holder.Add<MulticountTrickChecker>();
        holder.Add<TrickOnTopChecker>();
        holder.Add<DontTurnChecker>();
        // Unlike the checkers above, which share the manager's object, this one sits on the
        // runner.
        runner.Add<NearTrickChecker>();
    }

    private static RectTransform Corner(ChallengeManager manager)
    {
        var current = Current(manager).At(Alignment.BottomLeft);
        // One label serves both the manager and this panel, so a text set through the manager
        // shows here. The reward label comes back out for the completion handler to fill.
        var completed = Completed(manager.achievedText = Text(), Reward(out var reward)).At(Alignment.BottomLeft);
        var pill = ProgressPill(manager, out var ring).At(Alignment.BottomLeft);
        var progress = Group("Challenge progress", pill).Fill();

        var root = Group("Challenge corner", progress, current, completed).Fill();
        // The group is stretched over its parent, so it must let taps through to whatever lies
        // beneath.
        root.Object.Add(new CanvasGroup { BlocksRaycasts = false });
        root.Object.Add(new UIChallengeVisualiser { visual = pill.Object, progressImage = ring, inActiveScale = RestingScale });
        var corner = root.Object.Add(new ChallengeCorner { Manager = manager, Current = current.Object, Completed = completed.Object, Progress = progress.Object });

        manager.ifHaveChallenge.Wire(() => corner.Announce(current.Object));
        manager.onAchieved.Wire(() =>
        {
            // Reads the last entry of the achieved list, so the manager must have added the
            // challenge before it raises the event; an empty list would throw. A reward of 75
            // reads "+75".
            reward.Text = $"+{manager.achieved[^1].reward}";
            corner.Announce(completed.Object);
            SoundEffectPlayer.Instance.play("challengeDone");
        });
        return root;
    }

    private static StackLayout ProgressPill(ChallengeManager manager, out Image ring)
    {
        // The arc starts empty, and Corner passes it to the visualiser as the progress image.
        ring = Ring(Theme.Good).With(arc => (arc.Fill, arc.FillAmount) = (FillMethod.Radial, 0));
        var dial = Ring(Theme.Paper.WithAlpha(0.2f)).Holding(ring, Icon(Icons.Target));
        return Row(dial, NameOfCurrent(manager).With(label => label.Wrap = false))
            .Spaced(1.5f * Theme.Step)
            .Padded(new Insets(Theme.Step, Theme.Step, Theme.Margin, Theme.Step))
            .OnGlass(Image.Round)
            .Hidden();
    }

    /// <summary>
    /// The faint track and the bright arc are both made here, so they share size and width and the
    /// arc covers the track exactly.
    /// </summary>
    private static Image Ring(Color color) =>
        Panel(color).Size(MedalSize, MedalSize).With(ring => (ring.CornerRadius, ring.RingWidth) = (Image.Round, RingWidth));
}
