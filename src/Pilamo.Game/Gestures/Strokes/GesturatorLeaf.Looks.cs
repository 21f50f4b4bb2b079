using Pilamo.ValueAnimator;

namespace Pilamo;

public partial class GesturatorLeaf
{
    private const string HiddenLook = "hidden";
    private const string ActualLook = "actual";
    private const string InPathLook = "inpath";

    private const float LookSeconds = 0.1f;

    /// <summary>The share of a change of look after which the images swap.</summary>
    private const float SwapAt = 0.8f;

    private const float RestSeconds = 1;
    private const float RestAlpha = 0.3f;
    private const float AnswerSeconds = 0.3f;
    private const float RefusedScale = 0.45f;

    /// <summary>What the root's image shows at rest, and once the stroke has left it; without them it keeps its own.</summary>
    public Sprite? normal, inPath, normalBitmap, inPathBitmap;

    public string debugState = HiddenLook;

    /// <summary>Stands in for the leaf's own graphic once the stroke has passed it.</summary>
    public Graphic hoverImage = null!;

    public Graphic normalImage = null!;

    protected Graphic? _image;

    private bool _selected;

    public Graphic image => _image ??= Require<Graphic>();

    /// <summary>In screen pixels.</summary>
    public Vector2 Centre => new(Transform.Position.X, Transform.Position.Y);

    public bool selected
    {
        get => _selected;
        set
        {
            if (_selected == value) return;
            _selected = value;
            if (!value)
            {
                setHidden();
                foreach (var leaf in leafs) leaf.selected = false;
            }
            else if (gesturator.gestureLeafs is [.., var last] && last == this)
            {
                setActual();
            }
            else
            {
                setInPath();
            }
        }
    }

    private Action ShowOwnImage => field ??= setNormalImage;

    private Action ShowOverlay => field ??= setInPathImage;

    public virtual float getInPathScale() => gesturator.inPathGestureScale;

    public void setActual() => TakeLook(ActualLook, gesturator.actualGestureScale, ShowOwnImage);

    public void setInPath() => TakeLook(InPathLook, getInPathScale(), ShowOverlay);

    public void setHidden() => TakeLook(HiddenLook, 0, null);

    public void setHiddenImmediate()
    {
        debugState = HiddenLook;
        Transform.LocalScale = Vector3.Zero;
        _selected = false;
        foreach (var leaf in leafs) leaf.setHiddenImmediate();
    }

    public void setNormalImage() => (hoverImage.Enabled, normalImage.Enabled) = (false, true);

    public void setInPathImage() => (hoverImage.Enabled, normalImage.Enabled) = (true, false);

    internal void Paint(Color color) => image.Color = hoverImage.Color = color;

    /// <summary>The look of a finished stroke that has had no answer yet.</summary>
    internal void ShowEnded()
    {
        setInPath();
        FadeOverlay(RestAlpha, RestSeconds);
    }

    internal void ShowUsed(float scale)
    {
        Paint(gesturator.usedColor);
        Settle(new Scale(new Vector3(scale)));
    }

    internal void ShowRefused()
    {
        Paint(gesturator.unusedColor);
        Settle(new Scale(new Vector3(RefusedScale)), new GraphicColor(Color.White.WithAlpha(0)));
    }

    private void Settle(params Value[] changes)
    {
        // As a group they take the scale over from the last look and still let it swap the images.
        gesturator.gAnimator.addAnimation(Transform, new MultiValue(changes), AnswerSeconds);
        FadeOverlay(0, AnswerSeconds);
    }

    private void FadeOverlay(float alpha, float seconds) =>
        gesturator.gAnimator.addAnimation(hoverImage.Transform, new GraphicColor(Color.White.WithAlpha(alpha)), seconds);

    private void TakeLook(string look, float scale, Action? swapImages)
    {
        if (debugState == look) return;
        debugState = look;
        gesturator.gAnimator.addAnimation(Transform, new Scale(new Vector3(scale)), LookSeconds, swapImages, SwapAt);
    }
}
