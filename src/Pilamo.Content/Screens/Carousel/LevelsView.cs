/*
 * Builds the strip of tower cards and the bonus panel, and keeps their look in step with
 * LevelSelect, which holds the selection and the state. Build makes all widgets once, hidden; Open
 * picks a tower and shows the view; OnEnable starts LevelSelect and the opening clip. From then on
 * OnUpdate reads the strip's position and the selected index each frame and restyles cards, dots
 * and panel. Once the opening clip has run backwards to its end, OnUpdate sends the menu back to
 * the towers, and OnDisable resets what a half-finished clip may have left.
 */
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>
/// Every tower on a strip of cards over the sky, which takes the colours of the one in the middle; a card opens the
/// bonuses to take along and the play button. Opened from the towers view, and back to it.
/// </summary>
internal sealed class LevelsView : Component
{
    /// <summary>From one card's middle to the next.</summary>
    private const float Pitch = 44 * Theme.Step;
    /// <summary>
    /// Six steps less than Pitch, which is the space between two sheets at full size.
    /// </summary>
    private const float CardWidth = 38 * Theme.Step;
    private const float CardHeight = 48 * Theme.Step;
    private const float PictureHeight = 25 * Theme.Step;
    private const float SunSize = 17 * Theme.Step;
    private const float ArtSize = 10 * Theme.Step;
    private const float StripRise = 2 * Theme.Step;
    private const float HintRise = 3 * Theme.Step;

    private const float PanelWidth = 92 * Theme.Step;
    private const float TileSize = 10 * Theme.Step;
    private const float EntryWidth = 50 * Theme.Step;
    private const float EntryHeight = 8 * Theme.Step;
    /// <summary>
    /// Counts towards the height of the bonus list, between entries but not after the last.
    /// </summary>
    private const float EntryGap = 20;
    private const int Slots = 3;
    private const float SlotSize = 8 * Theme.Step;
    /// <summary>
    /// Step is cut to a whole number before it is multiplied, so a Step with a fraction would give
    /// less than ten steps.
    /// </summary>
    private const int SlotPitch = 10 * (int)Theme.Step;
    private const float SlotsWidth = 30 * Theme.Step;
    private const float HintHeight = 6 * Theme.Step;
    private const float PlayWidth = 30 * Theme.Step;
    private const float NoteWidth = 40 * Theme.Step;

    private const float OpenSeconds = 0.25f;
    private const float PanelSeconds = 0.2f;

    /// <summary>What a card one place from the middle keeps of its size, and how much it is shaded.</summary>
    private const float SideScale = 0.86f;
    /// <summary>
    /// Both side values are reached one full Pitch from the middle; Focus blends towards them in
    /// between.
    /// </summary>
    private const float SideShade = 0.16f;

    private const float DotSize = Theme.Step;
    private const float DotRise = 10 * Theme.Step;

    private static readonly Color Frosted = Theme.Paper.WithAlpha(0.14f);

    /// <summary>
    /// Empty until the first OnEnable, then kept for as long as the view lives.
    /// </summary>
    private LevelCard[] cards = [];
    private Image[] dots = [];
    /// <summary>
    /// The tower the panel was last filled for; -1 matches no tower, so the next OnUpdate fills it
    /// anew.
    /// </summary>
    private int shown = -1;

    public required MenuView View { get; init; }

    public required LevelSelect Select { get; init; }

    public required TowerSelect Carousel { get; init; }

    public required MenuOperations Operations { get; init; }

    public required ClipPlayer Clips { get; init; }

    /// <summary>One dot a tower, under the strip; the shown tower's is long and white.</summary>
    public required RectTransform Dots { get; init; }

    /// <summary>Over the strip and the panel, so that nothing answers while the screen closes.</summary>
    public required CanvasGroup Controls { get; init; }

    public required Button Play { get; init; }

    public required SceneObject LockedNote { get; init; }

    public required Label ChoiceName { get; init; }

    public required Label ChoiceSubtitle { get; init; }

    public required Image ChoiceSky { get; init; }

    public required Image ChoiceSun { get; init; }

    public required VectorImage ChoiceArt { get; init; }

    /// <summary>
    /// A finished clip alone is not enough, since opening ends that way too; the negative speed
    /// tells that it ran backwards, to close.
    /// </summary>
    private bool HasClosed => !Select.isActive && !Clips.IsPlaying && Clips[LevelSelect.ShowClip] is { Speed: < 0 };

    /// <summary>
    /// Found by name, as is the panel below. The clips drive their tracks by the same two names, so
    /// a group renamed in Build must be renamed in all these places.
    /// </summary>
    private SceneObject Strip => Clips.Transform.Find("Strip")!.Object;

    private SceneObject Panel => Clips.Transform.Find("Panel")!.Object;

    /// <summary>Builds the view, hidden, for the towers view to open.</summary>
    public static LevelsView Build(MenuFrame menu, TowerSelect carousel)
    {
        // Made in the order of carousel.towers, so one index stands for the same tower in levels,
        // cards, dots and towers.
        var levels = Array.ConvertAll(carousel.towers, Level);
        var cards = Group("Cards").Size(levels.Length * Pitch, CardHeight).At(Alignment.Left, 0, 0);
        // The page is one Pitch wide and centred, and the cards start at its left edge. With the
        // strip at 0 the first card is therefore in the middle, and card i is there at -i * Pitch.
        var swipeArea = Kit.Panel(Color.Clear, Group("Page", cards).Size(Pitch, CardHeight).At(Alignment.Center, 0, StripRise)).Named("Swipe area").Fill();
        // Without inertia the strip does not glide on after a drag, and a wheel step of 0 keeps
        // the mouse wheel from moving it.
        var scroll = swipeArea.Object.Add(new ScrollView { Content = cards, Horizontal = true, Vertical = false, Inertia = false, WheelStep = 0 });
        swipeArea.Object.Add(new LevelSelectDraggingHandler());
        var previous = IconButton(Icons.ChevronLeft, "Previous tower").Secondary().At(Alignment.Left, Theme.Margin, StripRise);
        var next = IconButton(Icons.ChevronRight, "Next tower").Secondary().At(Alignment.Right, Theme.Margin, StripRise);
        var hint = Pill(Icons.Swipe, "Tap a tower to choose your bonuses").At(Alignment.Bottom, 0, HintRise);
        var dots = Row([.. levels.Select(_ => Kit.Panel(Theme.Paper).With(dot => dot.CornerRadius = Image.Round).Size(DotSize, DotSize))])
            .Spaced(Theme.Step)
            .Named("Dots");
        // With n towers the dots take n - 1 small ones, a lit one of three steps and n - 1 gaps,
        // 2n + 1 steps in all. The pill is 2n + 3 wide and so keeps one step free at each end: 9
        // in 11 for four towers.
        var page = Kit.Panel(Theme.Glass, dots.At(Alignment.Center, 0, 0)).With(pill => pill.CornerRadius = Image.Round)
            .Size(levels.Length * 2 * Theme.Step + 3 * Theme.Step, 3 * Theme.Step)
            .At(Alignment.Bottom, 0, DotRise);
        // The pill lies over the swipe area, and a drag that begins on it should still move the
        // strip.
        page.RaycastTarget = false;
        var strip = Group("Strip", swipeArea, previous, next, page, hint).Fill();
        // Needed by the clip that fades the strip, and by OnDisable, which sets it back to solid.
        strip.Object.Add(new CanvasGroup());

        var choice = new Choice();
        // Only bonuses with a Stock get a place. Four of them need four heights and three gaps,
        // hence the one gap taken off.
        var bonuses = Group("Bonuses").Size(EntryWidth, Bonuses.All.Count(bonus => bonus.Stock is not null) * (EntryHeight + EntryGap) - EntryGap);
        // Room for the hint on top and three slots below it.
        var slots = Group("Slots").Size(SlotSize, Slots * SlotPitch + HintHeight);
        var slotsHint = Caption("Tap a slot, then a bonus").Colored(Theme.Paper).Aligned(Alignment.Center).Width(SlotsWidth).At(Alignment.Top, 0, 0);
        slots.Holding(slotsHint);

        // The strip hangs its entries and slots down from the tops of these.
        bonuses.Pivot = slots.Pivot = new Vector2(0.5f, 1);
        var play = Button(Icons.Play, "Play").Primary().Large().Width(PlayWidth);
        var lockedNote = Row(Icon(Icons.Lock).Colored(Theme.Coin), Body("Unlock this tower in the towers view first.").Sized(Theme.CaptionSize).Colored(Theme.Paper).Aligned(Alignment.Left).Width(NoteWidth))
            .Spaced(Theme.Step).Named("Locked");
        // Sheet also fills in choice, so the widgets read from it further down exist only after
        // this call.
        var panel = Sheet(choice, bonuses, slots, play, lockedNote).Named("Panel").At(Alignment.Center, 0, 0).Hidden();

        var root = Group("Levels", strip, panel).Fill();
        // On the root, so it covers strip and panel together: the opening clip fades it, and
        // OnUpdate turns its input on and off.
        var fade = root.Object.Add(new CanvasGroup());
        // PanelClip goes from panel to strip and OpenClip from nothing to the whole view, so run
        // backwards they bring up the panel and close the view.
        var clips = root.Object.Add(new ClipPlayer { Clips = [PanelClip(), OpenClip()] });
        // The templates are what the cards, bonus entries and slots are made from; the containers
        // have to be sized for them beforehand, as they are above.
        var select = root.Object.Add(new LevelSelect
        {
            levels = levels,
            levelTemplate = Template.Build(Card),
            bonusTemplate = Template.Build(Entry),
            buttonTemplate = Template.Build(Slot),
            levelContainer = cards,
            levelScroll = scroll,
            bonusContainer = bonuses,
            buttonsRoot = slots,
            buttonAdd = slotsHint.Transform,
            buttonCount = Slots,
            buttonOffset = SlotPitch,
            prev = previous,
            next = next,
        });
        previous.Clicked.Wire(select.showPrev);
        next.Clicked.Wire(select.showNext);
        play.Clicked.Wire(() =>
        {
            // The loader is looked up at the click, not while the menu is built, and gets the
            // progress callback before play starts.
            LevelLoader.Instance.fillProgress = menu.Operations.fillProgress;
            select.play();
        });

        var view = menu.AddView("levels", "All towers", MenuPose.Towers, MenuOperation.TowerShow, root);
        // While LevelSelect is not active, as when the view is closing, going back is ignored, so
        // the closing is not started twice.
        view.Back = () =>
        {
            if (select.isActive) select.back();
        };
        menu.Operations.levelSelect = view.Object;
        // The component sits on the view's own object, so showing and hiding the view is what runs
        // OnEnable and OnDisable.
        return view.Object.Add(new LevelsView
        {
            View = view,
            Select = select,
            Carousel = carousel,
            Operations = menu.Operations,
            Clips = clips,
            Dots = dots.Rect,
            Controls = fade,
            Play = play,
            LockedNote = lockedNote.Object,
            ChoiceName = choice.Name,
            ChoiceSubtitle = choice.Subtitle,
            ChoiceSky = choice.Sky,
            ChoiceSun = choice.Sun,
            ChoiceArt = choice.Art,
        });
    }

    /// <summary>Opens the view on a tower's card, already in the middle.</summary>
    public void Open(int tower)
    {
        // Both the selection and the position are set before Show, because OnEnable starts
        // LevelSelect from them. Tower 2 puts the strip at -2 * Pitch.
        Select.selected = tower;
        Select.levelContainer.AnchoredPosition = new Vector2(-tower * Pitch, 0);
        View.Show();
    }

    protected override void OnEnable()
    {
        // Must come before DealCards, which collects the cards from the children of
        // levelContainer.
        Select.show();
        // Forwards, at speed 1, so HasClosed stays false when the opening ends.
        Operations.playAnim(Clips, LevelSelect.ShowClip, 1);
        // Dealt once only: a second round would wire every card's click again.
        if (cards.Length == 0) DealCards();
        // Asked on each opening, since a tower may have been unlocked since the last one.
        foreach (var (index, card) in cards.Index()) card.Lock.Active = !Select.isUnlocked(index);
        shown = -1;

        // The carousel has left its chosen tower standing, which the cards would hide only in part.
        Carousel.towers[Carousel.displayedTower].root.Active = false;
    }

    protected override void OnUpdate()
    {
        // Follows LevelSelect every frame, so buttons stop answering as soon as it is no longer
        // active, though the clip is still fading.
        Controls.Interactable = Select.isActive;
        Focus();
        ShowPlace();
        if (shown != Select.selected) ShowChoice(Select.selected);
        // Runs the operation that leads to the towers view, after the clip has ended, so that the
        // fade is seen to its end.
        if (HasClosed) Operations.InvokeOperation(MenuOperation.TowerShow);
    }

    /// <summary>However the view was left, it opens again on the strip, and the menu's own sky comes back.</summary>
    protected override void OnDisable()
    {
        // The view can also be left without its back button, with LevelSelect still active; hiding
        // it here covers that.
        if (Select.isActive) Select.hide();
        Select.state = LevelSelectState.level;
        Strip.Active = true;
        // A clip broken off halfway may have left the strip partly faded.
        Strip.Require<CanvasGroup>().Alpha = 1;
        Panel.Active = false;
        // Undoes the hiding in OnEnable. OrNull passes over a root that is no longer there.
        Carousel.towers[Carousel.displayedTower].root.OrNull()?.Active = true;
    }

    private static LevelInfo Level(Tower tower)
    {
        // Each tower's first look gives the card its two colours. A tower without an arm here
        // throws while the menu is built, not when its card is opened, so a new tower needs its
        // arm at once.
        var (art, look) = tower.sceneName switch
        {
            Zoma.Name => (Icons.Aurora, ZomaLooks.All[0]),
            Patrol.Name => (Icons.Run, PatrolLooks.All[0]),
            Chimney.Name => (Icons.Flame, ChimneyLooks.All[0]),
            Retro.Name => (Icons.Gamepad, RetroLooks.All[0]),
            _ => throw new ArgumentOutOfRangeException(nameof(tower), tower.sceneName, "Every tower needs a card on the level strip."),
        };
        return new LevelInfo(tower.name, tower.sceneName, art, look.Glow, look.Zenith);
    }

    private void DealCards()
    {
        // Relies on the children standing in the order of the towers, as their position becomes
        // the index.
        cards = [.. Select.levelContainer.Children.Select(card => card.Object.Require<LevelCard>())];
        foreach (var (index, card) in cards.Index())
        {
            card.Paint(Select.levels[index], Carousel.towers[index].subName);

            // A card to the side is brought to the middle as it opens.
            var level = index;
            card.Sheet.Object.Require<Button>().Clicked.Wire(() => Select.showLevel(level));
        }
    }

    /// <summary>
    /// The card in the middle stands out; those beside it shrink and are shaded, but stay solid, so that the sky does not
    /// show through them; those further away fade out.
    /// </summary>
    private void Focus()
    {
        var strip = Select.levelContainer.AnchoredPosition.X;
        for (var index = 0; index < cards.Length; index++)
        {
            // The distance from the middle in cards, capped at 2 so that the alpha below ends at
            // 0. With the strip at -1.5 * Pitch, cards 1 and 2 are 0.5 away: scale 0.93, shade
            // 0.08, solid. Cards 0 and 3 are 1.5 away: scale 0.86, shade 0.16, alpha 0.5.
            var away = MathF.Min(MathF.Abs(strip + index * Pitch) / Pitch, 2);
            // Scale and shade stop changing at the first neighbour, while the fade only begins
            // there.
            var near = MathF.Min(away, 1);
            cards[index].Sheet.LocalScale = new Vector3(1 - (1 - SideScale) * near, 1 - (1 - SideScale) * near, 1);
            cards[index].Shade.Color = Theme.Ink.WithAlpha(SideShade * near);
            cards[index].Fade.Alpha = away <= 1 ? 1 : 2 - away;
        }
    }

    /// <summary>Lights the dot of the shown tower, and leaves out an arrow that has nowhere to go.</summary>
    private void ShowPlace()
    {
        // Collected on first use and kept, as the row of dots does not change after Build.
        if (dots.Length == 0) dots = [.. Dots.Children.Select(dot => dot.Object.Require<Image>())];
        foreach (var (index, dot) in dots.Index())
        {
            var lit = index == Select.selected;
            dot.Color = lit ? Theme.Paper : Theme.Paper.WithAlpha(0.45f);
            // The lit dot is three times as wide, which the width of the pill in Build allows for.
            dot.Rect.SizeDelta = new Vector2(lit ? 3 * DotSize : DotSize, DotSize);
        }

        // Visibility is copied from Interactable, which this class reads but does not set.
        Select.prev.Object.Active = Select.prev.Interactable;
        Select.next.Object.Active = Select.next.Interactable;
    }

    private void ShowChoice(int index)
    {
        // Noted first, so OnUpdate comes back here only when the selection changes.
        shown = index;
        var level = Select.levels[index];
        ChoiceName.SetTranslatedText(level.name);
        ChoiceSubtitle.SetTranslatedText(Carousel.towers[index].subName);
        ChoiceArt.Sprite = level.image;
        LevelCard.Paint(level, ChoiceSky, ChoiceSun, ChoiceArt);
        // A locked tower can still be looked at with its bonuses; only Play is refused, and the
        // note says why.
        var unlocked = Select.isUnlocked(index);
        Play.Interactable = unlocked;
        LockedNote.Active = !unlocked;
    }

    /// <summary>A card, as wide as the step between cards, with its sheet in the middle.</summary>
    private static RectTransform Card()
    {
        var picture = Picture(CardWidth - 2 * Theme.Margin, PictureHeight, SunSize, ArtSize, out var sky, out var sun, out var art);
        var subtitle = Body("").Sized(Theme.CaptionSize).Colored(Theme.Slate);
        var sheet = Kit.Card(picture, Heading("").Sized(Theme.HeadingSize - 4), subtitle)
            .Aligned(Alignment.Top)
            .Height(CardHeight)
            .Width(CardWidth)
            .At(Alignment.Center, 0, 0);
        // The whole sheet takes the tap. DealCards later requires a Button on this same object.
        Clickable(sheet.Object.Require<Image>());
        // Has the sheet's corner radius, so the shading does not show past its rounded corners,
        // and ignores taps so that they reach the sheet beneath.
        var shade = Kit.Panel(Color.Clear).With(veil => veil.CornerRadius = Theme.CardRadius).Fill();
        shade.RaycastTarget = false;
        var locked = Pill(Icons.Lock, "Locked").At(Alignment.TopRight, Theme.Margin + Theme.Step, Theme.Margin + Theme.Step);
        sheet.Holding(shade, locked);

        var card = Group("Card", sheet).Size(Pitch, CardHeight).At(Alignment.Left, 0, 0);
        // On the outer card, so it fades sheet, shade and lock as one, while the scaling acts on
        // the sheet.
        var fade = card.Object.Add(new CanvasGroup());
        card.Object.Add(new LevelCard { Subtitle = subtitle, Sky = sky, Sun = sun, Art = art, Lock = locked.Object, Sheet = sheet.Transform, Shade = shade, Fade = fade });
        return card;
    }

    /// <summary>A level's sky, with its picture in the sun. The picture comes before any other icon, for the strip to find.</summary>
    private static Image Picture(float width, float height, float sunSize, float artSize, out Image sky, out Image sun, out VectorImage art)
    {
        art = Icon(Icons.Star, artSize);
        sun = Kit.Panel(Color.White, art).With(disc => disc.CornerRadius = Image.Round).Size(sunSize, sunSize).At(Alignment.Center, 0, 0);
        sky = Kit.Panel(Color.White, sun).Size(width, height);
        // Neither sky nor sun catches taps, which would otherwise stop at the picture instead of
        // the card.
        sky.RaycastTarget = false;
        sun.RaycastTarget = false;
        return sky;
    }

    /// <summary>The dark sheet of the second step: the chosen tower, its bonuses and the slots to take them in, and play.</summary>
    private static StackLayout Sheet(Choice choice, RectTransform bonuses, RectTransform slots, Button play, StackLayout lockedNote)
    {
        // The same picture as on the cards, only smaller; its parts go straight into choice, for
        // ShowChoice to repaint.
        var tile = Picture(TileSize, TileSize, TileSize - 2 * Theme.Step, TileSize / 2, out choice.Sky, out choice.Sun, out choice.Art);
        // A width of 0 that grows takes what the tile leaves of the row, so a long name does not
        // widen the sheet.
        var title = Column(
            Heading("").Colored(Theme.Paper).Aligned(Alignment.Left).As(out choice.Name),
            Body("").Sized(Theme.CaptionSize).Colored(Theme.Paper).Aligned(Alignment.Left).As(out choice.Subtitle))
            .Stretched().Spaced(0).Width(0).Grow();
        var list = Column(Caption("Bonuses").Colored(Theme.Paper).Aligned(Alignment.Left).Width(EntryWidth), bonuses).Spaced(Theme.Step);
        var loadout = Column(Caption("Take along").Colored(Theme.Paper).Aligned(Alignment.Center).Width(SlotsWidth), slots).Spaced(Theme.Step);
        var sheet = Kit.Card(
            Row(tile, title).Spaced(2 * Theme.Step),
            Row(list, Spacer(), loadout).Aligned(Alignment.Top),
            Row(lockedNote, Spacer(), play));
        sheet.Object.Require<Image>().Color = Theme.Glass;
        // PanelClip fades the panel through this group.
        sheet.Object.Add(new CanvasGroup());
        return sheet.Width(PanelWidth);
    }

    private static LevelSelectBonus Entry()
    {
        var icon = Icon(Icons.Star, 5 * Theme.Step).Named("Image");
        var name = Body("").Colored(Theme.Paper).Aligned(Alignment.Left).Untranslated();
        var plus = Icon(Icons.Plus).Colored(Theme.Coin);
        // The glow has an object of its own that fills the row, because the row's object carries
        // the frosted face. It ignores taps, which are for the row.
        var lit = Group("Lit").Fill();
        var glow = lit.Object.Add(new Image { CornerRadius = Theme.ControlRadius, RaycastTarget = false });
        var row = Row(lit, icon, name.Width(0).Grow(), plus).Padded(2 * Theme.Step, 0).Spaced(2 * Theme.Step).Size(EntryWidth, EntryHeight).At(Alignment.Top, 0, 0);
        Clickable(row.Object.Add(new Image { Color = Frosted, CornerRadius = Theme.ControlRadius }));
        return row.Object.Add(new LevelSelectBonus { hover = glow, levelName = name, plus = plus.Transform });
    }

    private static BonusButtonMenu Slot()
    {
        var icon = Icon(Icons.Plus, 4 * Theme.Step);
        var face = Kit.Panel(Frosted, icon).Fill();
        face.RaycastTarget = false;
        var ring = Group("Ring").Fill();
        ring.Object.Add(new Image { Color = Theme.Paper.WithAlpha(0.5f), CornerRadius = Theme.ControlRadius, RingWidth = 2, RaycastTarget = false });
        face.Holding(ring);
        // The clear area is the one target for taps, as face and ring let them through; its size
        // stays SlotSize whatever is done to the face, which is handed over as hover.
        var area = Kit.Panel(Color.Clear, face).Size(SlotSize, SlotSize).At(Alignment.Top, 0, 0);
        Clickable(area);
        return area.Object.Add(new BonusButtonMenu { icon = icon, defIcon = Icons.Plus, hover = face.Transform });
    }

    /// <summary>From the panel shown at its start to the strip at its end.</summary>
    private static TrackClip PanelClip() => new TrackClip(LevelSelect.PanelClip, PanelSeconds)
        .Drive("Panel", ClipProperty.Active, time => time < PanelSeconds)
        .Drive("Panel", Opacity, Curve.Linear((0, 1), (PanelSeconds, 0)))
        .Drive("Panel", ClipProperty.LocalScale, Vector3.One, new Vector3(0.94f, 0.94f, 1), Curve.Linear((0, 0), (PanelSeconds, 1)))
        .Drive("Strip", ClipProperty.Active, time => time > 0)
        .Drive("Strip", Opacity, Curve.Linear((0, 0), (PanelSeconds, 1)));

    /// <summary>From nothing at its start to the strip at its end.</summary>
    private static TrackClip OpenClip() => new TrackClip(LevelSelect.ShowClip, OpenSeconds)
        .Drive("", Opacity, Curve.Linear((0, 0), (OpenSeconds, 1)))
        .Drive("", ClipProperty.LocalScale, new Vector3(0.96f, 0.96f, 1), Vector3.One, Curve.Smooth((0, 0), (OpenSeconds, 1)));

    /// <summary>
    /// Writes to the CanvasGroup of the object a track names, so each object faded this way needs
    /// one: the root, the strip and the panel.
    /// </summary>
    private static ClipProperty<float> Opacity => ClipProperty.Number<CanvasGroup>((group, alpha) => group.Alpha = alpha);

    /// <summary>The widgets of the panel that show the chosen tower.</summary>
    private sealed class Choice
    {
        /// <summary>
        /// Fields rather than properties, because Sheet fills them through out arguments, which a
        /// property cannot be. They are null until then.
        /// </summary>
        public Label Name = null!;
        public Label Subtitle = null!;
        public Image Sky = null!;
        public Image Sun = null!;
        public VectorImage Art = null!;
    }
}
