namespace Tazmorin.Platform.Utils;

/// <summary>One value kept in a file of its own, read once (at creation or at the first read) and written at every set.</summary>
public class CachedValue<T>
{
    public string KeySuffixProp;
    T? _value;
    bool _loaded;

    public CachedValue(T? defaultValue, string suffix, bool lazyLoad)
    {
        KeySuffixProp = suffix;
        _value = defaultValue;
        if (!lazyLoad) LoadValue();
    }

    /// <summary>The file name: the suffix, then the value type's full name in lower case with its dots and plus signs as underscores.</summary>
    public virtual string Key => KeySuffixProp + "_" + (typeof(T).FullName ?? typeof(T).Name).ToLowerInvariant().Replace('.', '_').Replace('+', '_');

    public T? Value
    {
        get
        {
            if (!_loaded) LoadValue();
            return _value;
        }
        set
        {
            _value = value;
            SavesDataFunctions.SaveSerrialize(Key, _value);
        }
    }

    public void LoadValue()
    {
        if (SavesDataFunctions.LoadSerrialize(Key, ref _value)) _loaded = true;
    }

    public void SaveValue() => SavesDataFunctions.SaveSerrialize(Key, _value);
}
