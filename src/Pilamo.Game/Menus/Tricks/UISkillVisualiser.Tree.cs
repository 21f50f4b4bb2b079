/*
 * Turns the gesture and trick tables into a two-level tree of nodes and gives a button to each
 * node that has tricks in its branch. LoadData makes the nodes, then build copies the template for
 * them, or Rebind ties existing buttons to the new nodes. Bind links the two and sets the click
 * handler. The percentage and highlights come last, as they read finished nodes and buttons.
 */
namespace Pilamo.SkillVisualiser;

// Building the nodes and their buttons.
public sealed partial class UISkillVisualiser
{
    private const float LoadDelay = 0.5f;
    private const int StraightOn = 2;

    private Dictionary<int, SkillGesture> allSkils = [];
    private SkillGesture[] gestures = [];

    /// <summary>Parallel to the roots; one without tricks has no button.</summary>
    private UIGesture?[] parts = [];

    private IEnumerable<UIGesture> RootButtons => parts.OfType<UIGesture>();

    public void InitAsync()
    {
        // Buttons laid out in advance are kept and only get new nodes; otherwise the tree is
        // loaded after a delay, over several frames.
        if (RootButtons.Any())
            Reconnect();
        else
            Invoker.InvokeDelayed(() => Invoker.Instance.StartRoutine(Load()), LoadDelay, TimeType.GameTime);
    }

    /// <summary>With <see cref="build"/>, lays the tree out in advance, so that it is there when the view opens.</summary>
    public void EditorLoadData() => LoadData();

    /// <summary>
    /// Needs the nodes from LoadData. The old root buttons are destroyed first, so a repeated call
    /// doesn't leave two trees.
    /// </summary>
    public void build()
    {
        foreach (var button in RootButtons) button.Object.DestroyNow();
        template.Object.Active = false;
        parts = Array.ConvertAll(gestures, root => spawnSkill(root, leafParent ?? Transform));
    }

    private static IEnumerable<UIGesture> ChildButtons(UIGesture button) => button.childs.OfType<UIGesture>();

    private IEnumerator<Wait> Load()
    {
        OLogger.Log("#skillvisualiser#Start loading");
        LoadData();
        yield return Wait.Frame;

        OLogger.Log("#skillvisualiser#Data loaded");
        build();
        yield return Wait.Frame;

        OLogger.Log("#skillvisualiser#Rendered");
        repaint();
        OLogger.Log("#skillvisualiser#Repainted");
        UpdateHighlight();
    }

    private void Reconnect()
    {
        LoadData();
        Rebind(parts, gestures);
        repaint();
        UpdateHighlight();
        CheckMinLevel();
    }

    private void LoadData()
    {
        allSkils = [];
        List<SkillGesture> roots = [];
        foreach (var record in JSONBaseManager.getDatabase<Gesture>().data.Values)
        {
            var node = new SkillGesture(record);
            allSkils.Add(record.gesture, node);
            var digits = OrMath.intToDigits(record.gesture);
            if (digits.Length == 1)
            {
                // Each step down in the digit turns the root one sector further anticlockwise, and
                // a digit equal to GestureCode.Run points right.
                node.rotation = GesturatorRoot.SectorAngle * (GestureCode.Run - digits[0]);
                roots.Add(node);
            }
            else
            {
                // A second digit of 2 goes straight on from the parent, 1 turns one sector
                // anticlockwise and 3 one sector clockwise.
                node.rotation = GesturatorRoot.SectorAngle * (StraightOn - digits[1]);
                // The root's record must come before those of its children in the table, or this
                // lookup throws.
                node.parent = allSkils[digits[0]];
                node.parent.childrens = [.. node.parent.childrens, node];
            }
        }

        DealTricks();
        gestures = [.. roots];
    }

    private void DealTricks()
    {
        foreach (var trick in JSONBaseManager.getDatabase<TrickInfo>().data.Values)
        {
            if (!allSkils.TryGetValue(trick.gesture, out var node))
                OLogger.LogWarningFormat("#Skill# Gesture {0} for trick {1} doesn't exist.", trick.gesture, trick.name);
            else if (trick.IsSold)
                node.tricks.Add(trick);
        }
    }

    private UIGesture? spawnSkill(SkillGesture node, Transform parent)
    {
        // The count includes the children, so a node without tricks of its own still gets a button
        // when a child has some.
        if (node.getTrickCount() == 0) return null;

        var button = template.Copy(parent);
        button.Name = $"skill {node}";
        button.id = node.gesture.id;
        button.Transform.LocalEuler = new Vector3(0, 0, node.rotation);
        // Set after the button's own turn, so that the lock and the challenge mark stand upright
        // in the world.
        button.@lock?.Rotation = Quaternion.Identity;
        button.challengeIcon?.Transform.Rotation = Quaternion.Identity;
        Bind(button, node);
        button.Object.Active = true;

        button.childs = Array.ConvertAll(node.childrens, child => spawnSkill(child, button.rootForChilds ?? button.Transform));
        // New children start folded, without a visible animation, until a click on this button
        // shows them.
        foreach (var child in ChildButtons(button)) valAnimation.Invoke(hideAnimationName, child.Transform, time: 0);
        return button;
    }

    /// <summary>
    /// Pairs buttons and nodes by position alone, so the tables must give the nodes in the order in
    /// which the buttons were built. A missing button keeps its place as null.
    /// </summary>
    private void Rebind(UIGesture?[] buttons, SkillGesture[] nodes)
    {
        foreach (var (button, node) in buttons.Zip(nodes))
        {
            if (button is null) continue;
            Bind(button, node);
            Rebind(button.childs, node.childrens);
        }
    }

    private void Bind(UIGesture button, SkillGesture node)
    {
        button.gestureLeaf = node;
        // Without clearing, a button bound again would run its click twice.
        button.rootButton.Clicked.Clear();
        button.rootButton.Clicked.Add(() =>
        {
            processGestureClick(button);
            // A click ends the hint's blink, and the setter's repaint restores the resting colour.
            button.Highlithed = false;
        });
    }

    private void RepaintButtons()
    {
        foreach (var node in allSkils.Values) node.UI?.repaint();
    }
}
