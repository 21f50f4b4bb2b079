namespace Orvane.Engine;

/// <summary>A ribbon that follows its object, faces the camera and fades with age. U runs from head to tail, V across.</summary>
public sealed class TrailRenderer : EffectRenderer
{
    // Oldest first. The last one rides on the object until it is far enough from the one before.
    private readonly List<TrailPoint> points = [];

    /// <summary>Seconds of game time that a point of the trail lasts.</summary>
    public float Lifetime { get; set; } = 0.5f;

    public float Width { get; set; } = 0.2f;

    /// <summary>Multiplies the width.</summary>
    public Curve? WidthOverLife { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>The least distance between two points.</summary>
    public float Spacing { get; set; } = 0.05f;

    /// <summary>Forgets the way so far, so that a jump to another place leaves no streak.</summary>
    public void Clear() => points.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    internal override void Advance(float seconds)
    {
        Age(seconds);
        FollowObject();
    }

    private protected override void Build(EffectMesh geometry, Transform eye)
    {
        if (points.Count < 2 || Lifetime <= 0) return;
        var side = Vector3.Zero;
        for (var i = 0; i < points.Count; i++)
        {
            var position = points[i].Position;
            var heading = points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var toEye = (eye.Position - position).Normalized;
            var across = Vector3.Cross(toEye, heading).Normalized;

            // Where the way doubles back, the ribbon keeps its sides in place of twisting.
            side = Vector3.Dot(across, side) < 0 ? -across : across;
            var progress = MathF.Min(points[i].Age / Lifetime, 1);
            var half = side * (Width * (WidthOverLife?.Evaluate(progress) ?? 1) / 2);
            var color = Color * (ColorOverLife?.Evaluate(progress) ?? Color.White);
            geometry.AddVertex(position - half, toEye, new Vector2(progress, 0), color);
            geometry.AddVertex(position + half, toEye, new Vector2(progress, 1), color);
            if (i > 0) geometry.JoinQuad();
        }
    }

    private void Age(float seconds)
    {
        for (var i = 0; i < points.Count; i++) points[i] = points[i] with { Age = points[i].Age + seconds };
        while (points is [_, var next, ..] && next.Age >= Lifetime) points.RemoveAt(0);

        // The tail slides along its last stretch in place of dropping it whole.
        if (points is [var tail, var second, ..] && tail.Age > Lifetime)
        {
            var expired = (tail.Age - Lifetime) / (tail.Age - second.Age);
            points[0] = new TrailPoint(Vector3.Lerp(tail.Position, second.Position, expired), Lifetime);
        }
    }

    private void FollowObject()
    {
        var head = new TrailPoint(Transform.Position, 0);
        if (points is [.., var last] && last.Position == head.Position)
        {
            if (points.Count == 1) points[0] = head;
        }
        else if (points is [.., var before, var riding] && Vector3.Distance(before.Position, riding.Position) < Spacing)
        {
            points[^1] = head;
        }
        else
        {
            points.Add(head);
        }
    }

    private readonly record struct TrailPoint(Vector3 Position, float Age);
}
