namespace Tazmorin.Platform.Utils;

/// <summary>A ring of the last values put into it, newest first on reading; an autosized ring doubles instead of overwriting.</summary>
public class ValueBuffer<T>
{
    const int DefaultSize = 10;

    T[] _buffer = [];

    public ValueBuffer(T defaultInicator) : this(DefaultSize, true, defaultInicator) { }

    public ValueBuffer(int count, bool autosized, T defaultInicator)
    {
        Autosized = autosized;
        DefaultIndicator = defaultInicator;
        ResizeBuffer(Math.Max(1, count), true);
    }

    /// <summary>The slot that the next value goes to.</summary>
    public int BufferIndex { get; private set; }

    /// <summary>Values put since the last clearing or resize; not capped at <see cref="Size"/>.</summary>
    public int BufferCount { get; private set; }

    public bool Autosized { get; set; }

    /// <summary>What a reading of a value that is not held gives.</summary>
    public T DefaultIndicator { get; set; }

    public int Size
    {
        get => _buffer.Length;
        set => ResizeBuffer(Math.Max(1, value), false);
    }

    /// <summary>The number of values held.</summary>
    public int BufferHasCount => Math.Min(BufferCount, Size);

    public virtual bool NeedAutosizing(T point) => Autosized;

    public void Put(T point)
    {
        if (BufferCount + 1 >= Size && NeedAutosizing(point)) ResizeBuffer(Size * 2, false);
        _buffer[BufferIndex] = point;
        BufferCount++;
        BufferIndex = BufferCount % Size;
    }

    /// <summary>The value put lastIndex puts ago (0: the newest), or the default when it is not held.</summary>
    public T Get(int lastIndex) => getLastIndexFromBuffer(lastIndex, _buffer, BufferIndex, BufferCount);

    public bool Get(int lastIndex, out T result) => getLastIndexFromBuffer(lastIndex, _buffer, BufferIndex, BufferCount, out result);

    /// <summary>The held values, oldest first, in a new array; with clear the ring is emptied afterwards.</summary>
    public T[] GetBuffer(bool clear)
    {
        var n = BufferHasCount;
        var result = new T[n];
        for (var i = 0; i < n; i++) result[i] = Get(n - 1 - i);
        if (clear) Clear();
        return result;
    }

    public bool Contain(T point) => Array.IndexOf(GetBuffer(false), point) >= 0;

    public void Clear()
    {
        BufferIndex = 0;
        BufferCount = 0;
    }

    /// <summary>Puts the other buffer's values, oldest first, only the newest maxCountCopy of them when that is above 0.</summary>
    public void CopyFrom(ValueBuffer<T> other, int maxCountCopy)
    {
        var values = other.GetBuffer(false);
        var from = maxCountCopy > 0 ? Math.Max(0, values.Length - maxCountCopy) : 0;
        for (var i = from; i < values.Length; i++) Put(values[i]);
    }

    /// <summary>Makes a ring of the new size, keeping the newest values that fit unless clear is set.</summary>
    public void ResizeBuffer(int size, bool clear)
    {
        var old = _buffer;
        var oldIndex = BufferIndex;
        var oldCount = BufferCount;
        _buffer = new T[size];
        var n = clear || old.Length == 0 ? 0 : Math.Min(size, Math.Min(old.Length, oldCount));
        for (var i = 0; i < n; i++) _buffer[i] = getLastIndexFromBuffer(n - 1 - i, old, oldIndex, oldCount);
        BufferCount = n;
        BufferIndex = n % size;
    }

    public T getLastIndexFromBuffer(int lastIndex, T[] fromBuffer, int index, int count)
    {
        getLastIndexFromBuffer(lastIndex, fromBuffer, index, count, out var result);
        return result;
    }

    public bool getLastIndexFromBuffer(int lastIndex, T[] fromBuffer, int index, int count, out T result)
    {
        var length = fromBuffer.Length;
        if (lastIndex < 0 || lastIndex >= Math.Min(count, length))
        {
            result = DefaultIndicator;
            return false;
        }
        result = fromBuffer[(index - 1 - lastIndex + length) % length];
        return true;
    }
}
