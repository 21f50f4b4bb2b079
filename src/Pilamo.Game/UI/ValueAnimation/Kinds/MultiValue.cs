/*
 * Forwards start, steps and end to the members in array order, so where two write one property the
 * later wins.
 */
namespace Pilamo.ValueAnimator;

/// <summary>Several kinds on one target under one timeline.</summary>
public sealed class MultiValue(params Value[] values) : Value
{
    /// <summary>
    /// ValAnimator reads this to set disableProccess on running animations of the members' kinds.
    /// </summary>
    public readonly Value[] values = values;

    public override void start(Data context)
    {
        foreach (var value in values) value.start(context);
    }

    public override void proccess(Data context)
    {
        foreach (var value in values) value.proccess(context);
    }

    public override void end(Data context)
    {
        foreach (var value in values) value.end(context);
    }
}
