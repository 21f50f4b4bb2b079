namespace Orvane.Engine;

// Parameters go by the hash of their name. One that the controller lacks reads as 0 and ignores writes.
public sealed partial class Animator
{
    /// <summary>Also reads a trigger: true until a transition consumes it.</summary>
    public bool GetBool(int hash) => Read(hash, ParameterKind.Bool) != 0;

    public int GetInt(int hash) => (int)Read(hash, ParameterKind.Int);

    public float GetFloat(int hash) => (float)Read(hash, ParameterKind.Float);

    /// <summary>Also sets or clears a trigger.</summary>
    public void SetBool(int hash, bool value) => Write(hash, ParameterKind.Bool, value ? 1 : 0);

    public void SetInt(int hash, int value) => Write(hash, ParameterKind.Int, value);

    public void SetFloat(int hash, float value) => Write(hash, ParameterKind.Float, value);

    public void SetTrigger(int hash) => Write(hash, ParameterKind.Trigger, 1);

    public void ResetTrigger(int hash) => Write(hash, ParameterKind.Trigger, 0);

    public float GetFloat(string name) => GetFloat(NameHash.Of(name));

    public void SetFloat(string name, float value) => SetFloat(NameHash.Of(name), value);

    public void SetTrigger(string name) => SetTrigger(NameHash.Of(name));

    private double Read(int hash, ParameterKind kind) => Machine?.Values.Get(hash, kind) ?? 0;

    private void Write(int hash, ParameterKind kind, double value) => Machine?.Values.Set(hash, kind, value);
}
