namespace Pilamo.Content;

/// <summary>Says what an offer is while its button works, and why not while it doesn't.</summary>
internal sealed class OfferNote : Component
{
    private bool shownReady = true;

    public required Button Button { get; init; }

    public required Label Note { get; init; }

    public required string Ready { get; init; }

    public required string Spent { get; init; }

    protected override void OnLateUpdate()
    {
        if (shownReady == Button.Interactable) return;
        shownReady = Button.Interactable;
        Note.SetTranslatedText(shownReady ? Ready : Spent);
    }
}
