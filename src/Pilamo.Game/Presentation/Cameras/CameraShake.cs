/*
 * Turns the camera by a random pitch and yaw each frame while shakeDuration shrinks towards zero.
 * Begin records the starting strength and length, and the single Shake routine scales its turns by
 * the share of the length that is left. Since it reads these fields every frame, a new call can
 * change a running shake.
 */
namespace Pilamo;

/// <summary>Shakes a camera by small random turns that die away. A shake during a shake adds to it.</summary>
public sealed class CameraShake : Component
{
    private const float Spent = 0.01f;

    /// <summary>Shakes once at the start of the scene.</summary>
    public bool debugMode;
    public float amount;
    public float duration;

    /// <summary>Degrees.</summary>
    public float shakeAmount;
    public float shakeDuration;
    public bool smooth;
    public float smoothAmount = 5;

    private float startAmount;
    private float startDuration;

    public bool isRunning { get; private set; }

    public void ShakeCamera() => Begin(amount, duration);

    public void ShakeCamera(float amount, float duration)
    {
        // Adds to what is left: 1 degree remaining plus 2 starts again from 3.
        shakeAmount += amount;
        shakeDuration += duration;
        Begin(shakeAmount, shakeDuration);
    }

    protected override void OnStart()
    {
        if (debugMode) ShakeCamera();
    }

    private void Begin(float strength, float length)
    {
        (startAmount, startDuration) = (strength, length);
        if (!isRunning) StartRoutine(Shake());
    }

    private IEnumerator<Wait> Shake()
    {
        isRunning = true;
        while (shakeDuration > Spent)
        {
            var turn = Quaternion.Euler((Chance.InsideUnitSphere * shakeAmount) with { Z = 0 });
            // Half the length left gives half the strength; the test avoids dividing by zero.
            shakeAmount = startDuration > 0 ? startAmount * shakeDuration / startDuration : 0;
            // Falls by a share of itself, so it never quite reaches 0 and Spent has to end the
            // loop. A length of 1 lasts about 4.6 seconds.
            shakeDuration = Scalar.Lerp(shakeDuration, 0, Time.Delta);
            Transform.LocalRotation *= smooth ? Quaternion.Lerp(Transform.LocalRotation, turn, Scalar.Clamp01(Time.Delta * smoothAmount)) : turn;
            yield return Wait.Frame;
        }

        // The turns pile up on the rotation, so pitch and roll are cleared here; the yaw stays.
        Transform.LocalEuler = new Vector3(0, Transform.LocalEuler.Y, 0);
        isRunning = false;
    }
}
