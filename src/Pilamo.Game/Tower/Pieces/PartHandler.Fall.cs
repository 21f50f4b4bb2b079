namespace Pilamo;

// How a piece moves.
public sealed partial class PartHandler
{
    private const float SlowestSpeed = 0.1f;

    /// <summary>Taken off the drag that would stop the piece exactly on its row, so that it arrives still moving.</summary>
    private const float DragMargin = 0.1f;
    private const float FloatAwayHeight = 20;
    private const float FloatAwaySeconds = 0.8f;

    public float speed;
    public float drag;

    /// <summary>Scales the fall's time: the same curve, sooner.</summary>
    public float speedMultiplicator = 1;
    public float initHeight;
    public float initDistance;

    /// <summary>Seconds of terrain time since the spawn.</summary>
    public float fallingTime;

    /// <summary>Columns from the runner at the spawn.</summary>
    public int distance;

    private float? originalY;
    private float velocity;

    /// <summary>The piece floats up and away.</summary>
    public bool fadeout
    {
        get;
        set
        {
            field = value;
            if (value) Enabled = true;
        }
    }

    /// <summary>Lands the piece at once.</summary>
    public void resetPosition()
    {
        Height = destinationY;
        SetStay();
        fadeout = false;
        velocity = 0;
    }

    protected override void OnUpdate()
    {
        resolvedInThisFrame = false;
        if (fadeout) FloatAway();
        else if (!stay) Fall(TimeScaler.terrainDeltaTime);
    }

    private void BeginFall()
    {
        var settings = Level.Instance.levelSettings;
        initHeight = Height;
        initDistance = initHeight - destinationY;
        fallingTime = 0;
        speed = settings.startBlockSpeed;
        drag = Math.Min(settings.blockDrag, speed * speed / (2 * initDistance) - DragMargin);
        adaptSpeed();
    }

    // Pieces far from the runner are no danger to him, so they need not keep him waiting.
    private void adaptSpeed()
    {
        var runner = terrainGenerator.player.stepCorrected;
        distance = Math.Min(CollisionResolver.DeltaStep(position, runner), CollisionResolver.DeltaStep(position + Width - 1, runner));

        var near = terrainGenerator.minDistanceToMultiplicate;
        var farthest = CollisionResolver.circleSteps / 2;
        speedMultiplicator = distance <= near ? 1 : 1 + terrainGenerator.maxSpeedMultiplication * (distance - near) / (farthest - near);
    }

    private void Fall(float delta)
    {
        if (needToChangeLayer) MoveToLayer(fallingLayer);

        speed = Math.Max(SlowestSpeed, speed - speedMultiplicator * drag * delta);
        var step = Math.Max(0, speedMultiplicator * speed * delta);
        var height = upside ? Math.Min(Height + step, destinationY) : Math.Max(Height - step, destinationY);
        var passes = height - terrainGenerator.setStayLimit < destinationY;
        if (!passed && !upside && RagdollControl.IsInTheWay(this, height, passes))
        {
            delete();
            return;
        }

        if (!passed && passes)
        {
            terrainGenerator.activeColumns.passToStay(this);
            passed = true;
        }

        Height = height;
        if (height == destinationY) SetStay();
        fallingTime += delta;
        if (upside) LiftRunner(height);
    }

    private void SetStay()
    {
        MoveToLayer(stayLayer);
        stay = true;
        terrainGenerator.activeColumns.setStay(this);
        Enabled = false;
    }

    private void LiftRunner(float height)
    {
        var column = CollisionResolver.normalizeStep(terrainGenerator.player.stepCorrected - position);
        if (column >= Width) return;

        var runner = terrainGenerator.playerTr;
        runner.Position = runner.Position with { Y = height + part.heights[rotation][column] };
    }

    private void FloatAway()
    {
        originalY ??= Height;
        Height = Scalar.SmoothDamp(Height, Height + FloatAwayHeight, ref velocity, FloatAwaySeconds, Time.Delta);
        if (Height > originalY + FloatAwayHeight) fadeout = false;
    }
}
