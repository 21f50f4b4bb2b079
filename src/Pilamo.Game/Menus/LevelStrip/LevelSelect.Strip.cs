/*
 * Slides a row of level cards to the selected one and tints the menu background to match.
 * showLevel sets the selection and the target position, and OnUpdate moves the container towards
 * it frame by frame. While dragging is set, OnUpdate leaves the container alone and only makes the
 * colours follow the scroll position.
 */
namespace Pilamo;

public sealed partial class LevelSelect
{
    private const float SlideSpeed = 5;

    private float containerTargetPosition;

    private float CardWidth => levelTemplate.Size.X;

    public void showNext() => showLevel(selected + 1);

    public void showPrev() => showLevel(selected - 1);

    public void showLevel(int id)
    {
        selected = Clamped(id);
        // Cards run to the right from 0, so with a width of 300 level 2 needs the container at
        // -600.
        containerTargetPosition = -selected * CardWidth;
        prev.Interactable = selected > 0;
        next.Interactable = selected < levels.Length - 1;
        BlendBackdrop(selected);
    }

    protected override void OnUpdate()
    {
        if (!isActive) return;
        var position = levelContainer.AnchoredPosition.X;
        if (dragging)
        {
            BlendBackdrop(levelScroll.HorizontalPosition * levels.Length);
        }
        else if (MathF.Round(position) != containerTargetPosition)
        {
            levelContainer.AnchoredPosition = new Vector2(MathF.Round(Scalar.Lerp(position, containerTargetPosition, Time.Delta * SlideSpeed)), 0);
            BlendBackdrop(selected);
        }
    }

    private int Clamped(int index) => Scalar.Clamp(index, 0, levels.Length - 1);

    /// <summary>The place is a level's index, or lies between two.</summary>
    private void BlendBackdrop(float place)
    {
        // With four levels, a scroll position of 0.3 gives place 1.2: levels 1 and 2, blended by
        // 0.2. A position of 1 gives 4, and clamping makes both ends level 3.
        var (from, to) = (levels[Clamped((int)place)], levels[Clamped(Scalar.CeilToInt(place))]);
        mb.setColor1(Color.Lerp(from.background1, to.background1, place % 1));
        mb.setColor2(Color.Lerp(from.background2, to.background2, place % 1));
    }

    private void BuildCards()
    {
        foreach (var (index, level) in levels.Index())
        {
            var card = levelTemplate.Copy(levelContainer);
            card.GetInChildren<Label>().SetTranslatedText(level.name);
            card.GetInChildren<VectorImage>()!.Sprite = level.image;
            // A click opens the bonuses for the level in selected, whichever card was hit.
            card.GetInChildren<Button>()!.Clicked.Add(select);
            Place(card, index * CardWidth, 0);
        }
    }
}
