namespace Orvane.Engine;

/// <summary>Shows one of several options, and opens a list of them all when clicked.</summary>
public sealed class Dropdown : Control, IKeyboardHandler
{
    private DropdownList? list;

    public List<string> Options { get; init; } = [];

    /// <summary>Raises <see cref="Changed"/> when set to another option, by the player or by code.</summary>
    public int Selected
    {
        get => Limit(field);
        set
        {
            var before = Selected;
            field = Limit(value);
            if (field != before) Changed.Invoke(field);
        }
    }

    public SceneEvent<int> Changed { get; } = new();

    public required Label Caption { get; init; }

    /// <summary>A switched-off list, copied to the top of the canvas so that no mask clips it and nothing covers it.</summary>
    public required DropdownList ListTemplate { get; init; }

    public bool IsOpen => list is not null;

    private static KeyboardFocus Keyboard => World.Current.Canvas.Keyboard;

    public void Close() => Keyboard.Release(this);

    void IKeyboardHandler.ReadKeys()
    {
        if (Input.KeyWentDown(Key.Escape) || !IsUsable) Close();
    }

    void IKeyboardHandler.OnKeyboardLost()
    {
        list?.Object.Destroy();
        list = null;
    }

    internal void Choose(int option)
    {
        Close();
        Selected = option;
    }

    protected override void OnClick()
    {
        if (IsOpen || Options.Count == 0) return;
        Keyboard.Take(this);
        list = ListTemplate.Copy(GetInParents<Canvas>()!.Transform);
        list.Open(this);
    }

    protected override void OnEnable() => ShowSelected();

    protected override void OnLateUpdate() => ShowSelected();

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private int Limit(int option) => Math.Clamp(option, 0, Math.Max(0, Options.Count - 1));

    private void ShowSelected() => Caption.Text = Options.Count > 0 ? Options[Selected] : "";
}
