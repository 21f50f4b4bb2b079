namespace Pilamo.ValueAnimator;

/// <summary>A caller's function, called at every step.</summary>
public sealed class UniversalAnimation(Action<Data> procesFunction) : Value
{
    public override void proccess(Data context) => procesFunction(context);
}
