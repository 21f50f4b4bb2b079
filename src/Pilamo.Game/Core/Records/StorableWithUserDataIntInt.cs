/*
 * Splits the base class's saved int into two shorts. A read goes through load, which refreshes
 * both halves; a write replaces one half and saves it together with the other as last loaded.
 */
namespace Pilamo;

/// <summary>A record with two saved values of 0 to 32767, packed into the halves of one int.</summary>
public abstract class StorableWithUserDataIntInt<T> : StorableWithUserDataInt<T>
    where T : StorableWithUserDataIntInt<T>, new()
{
    private const int HalfBits = 16;

    private short _userData1;
    private short _userData2;

    public override int userData
    {
        get
        {
            load();
            return _userData1;
        }

        set => Store(ref _userData1, value);
    }

    public int userData2
    {
        get
        {
            load();
            return _userData2;
        }

        set => Store(ref _userData2, value);
    }

    public int userDataSum => userData + userData2;

    public bool CheckRange(int value)
    {
        if (value < 0) Log.Error("Allow only positive vaule");
        if (value > short.MaxValue) Log.Error($"Max vaule is {short.MaxValue}");
        return value is >= 0 and <= short.MaxValue;
    }

    public void load()
    {
        var combined = base.userData;
        _userData1 = (short)combined;
        _userData2 = (short)(combined >> HalfBits);
    }

    /// <summary>
    /// Halves 5 and 3 give 3 * 65536 + 5 = 196613, which load splits back into 5 and 3. A negative
    /// low half would borrow from the upper one.
    /// </summary>
    public void save() => base.userData = (_userData2 << HalfBits) + _userData1;

    private void Store(ref short half, int value)
    {
        // A value out of range is logged and dropped, leaving both halves and the save untouched.
        if (!CheckRange(value)) return;
        half = (short)value;
        save();
    }
}
