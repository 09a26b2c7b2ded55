using System.Text.Json.Serialization;

namespace Tazmorin.Game.Core;

/// <summary>A saved amount that tells its listeners when it really changes.</summary>
public class Currency<T>
{
    T value = default!;

    /// <summary>Raised after a change of the amount, with the new amount.</summary>
    public event Action<T>? OnChange;

    [JsonInclude, JsonPropertyName("_value")]
    T StoredValue
    {
        get => value;
        set => this.value = Normalize(value);
    }

    [JsonIgnore]
    public T Value
    {
        get => value;
        set
        {
            var next = Normalize(value);
            if (EqualityComparer<T>.Default.Equals(next, this.value)) return;
            this.value = next;
            OnChange?.Invoke(next);
        }
    }

    /// <summary>What an amount becomes before it is stored; a subclass may keep it within bounds.</summary>
    protected virtual T Normalize(T candidate) => candidate;
}
