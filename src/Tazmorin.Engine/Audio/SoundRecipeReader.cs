/*
 * Turns JSON text into a SoundRecipe and checks the ranges that rendering relies on. Parse
 * deserialises, then hands the recipe to Check, which stops at the first broken rule. Malformed
 * JSON, a null recipe and a broken rule end alike as InvalidDataException with the file name in
 * front, a type that SoundLibrary catches and logs.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tazmorin.Engine.Audio;

/// <summary>Reads and checks a sound file; every fault names the file and the place in it.</summary>
public static class SoundRecipeReader
{
    /// <summary>Longest sound a recipe may ask for, in seconds.</summary>
    public const double MaxLength = 120;

    /// <summary>
    /// A misspelt property is a fault and not silently ignored, and an enum such as the wave must
    /// be written by name, not as a number.
    /// </summary>
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    /// <summary>The recipe in the text; throws <see cref="InvalidDataException"/> naming the file and the place of the fault.</summary>
    public static SoundRecipe Parse(string json, string file)
    {
        SoundRecipe? recipe;
        // A bare JsonException would slip past the exception filter in SoundLibrary.Recipe, so it
        // is wrapped.
        try { recipe = JsonSerializer.Deserialize<SoundRecipe>(json, Options); }
        catch (JsonException e) { throw new InvalidDataException($"{file}: {e.Message}", e); }
        // The JSON text "null" is valid and deserialises to null without an exception.
        if (recipe == null) throw new InvalidDataException($"{file}: the file holds no recipe.");
        Check(recipe, file);
        return recipe;
    }

    static void Check(SoundRecipe r, string file)
    {
        // Throws at the first failure, so later checks may lean on earlier ones: l! and note! are
        // reached only after their null checks have passed.
        void Require(bool ok, string place, string problem)
        {
            if (!ok) throw new InvalidDataException($"{file}: {place}: {problem}");
        }

        Require(r.Length > 0 && r.Length <= MaxLength, "length", $"must lie in (0, {MaxLength}] seconds");
        Require(double.IsFinite(r.Gain) && r.Gain >= 0, "gain", "must be a factor of 0 or more");
        Require(r.PitchLink >= 0, "pitchLink", "must not be negative");
        Require(AudioClip.Rates.Contains(r.Rate), "rate", $"must be one of {string.Join(", ", AudioClip.Rates)}");
        Require(r.Layers.Count > 0, "layers", "a sound needs at least one layer");
        for (var i = 0; i < r.Layers.Count; i++)
        {
            var l = r.Layers[i];
            var at = $"layers[{i}]";
            Require(l != null, at, "is empty");
            // A start of 0 is let through, as noise uses it to draw every sample. The end must be
            // above 0 because SingleNote takes Log2(end / Frequency); a missing end counts as 1
            // and passes.
            Require(l!.Frequency >= 0 && (l.FrequencyEnd ?? 1) > 0, $"{at}.frequency", "must be positive");
            Require(l.Gain >= 0 && double.IsFinite(l.Gain), $"{at}.gain", "must be a factor of 0 or more");
            Require(l.Pan is >= -1 and <= 1, $"{at}.pan", "must lie in [-1, 1]");
            Require(l.Duty is > 0 and < 1, $"{at}.duty", "must lie in (0, 1)");
            var env = l.Envelope;
            Require(env.Attack >= 0 && env.Decay >= 0 && env.Release >= 0 && env.Sustain is >= 0 and <= 1, $"{at}.envelope", "times must not be negative and sustain must lie in [0, 1]");
            // Keeps w in Biquad.Make between 0 and pi, where alpha is positive and the filter
            // stable.
            Require(l.LowPass is null || l.LowPass > 0 && l.LowPass < r.Rate / 2, $"{at}.lowPass", "must lie below half the sample rate");
            Require(l.HighPass is null || l.HighPass > 0 && l.HighPass < r.Rate / 2, $"{at}.highPass", "must lie below half the sample rate");
            // Crush shifts by Bits - 1 and takes i % Hold, so a Hold of 0 would divide by zero.
            Require(l.BitCrush is null or { Bits: >= 1 and <= 16, Hold: >= 1 }, $"{at}.bitCrush", "bits must lie in [1, 16] and hold be 1 or more");
            // At a feedback of 1 the repeats would never fade, and EchoTail would divide by Log(1)
            // = 0.
            Require(l.Echo is null or { Delay: > 0, Feedback: >= 0 and < 1, Mix: >= 0 }, $"{at}.echo", "needs a positive delay and a feedback below 1");
            Require(l.Unison is null or { Voices: >= 1 and <= 8 }, $"{at}.unison", "voices must lie in [1, 8]");
            Require(l.Vibrato is null or { Rate: >= 0 }, $"{at}.vibrato", "rate must not be negative");
            if (l.Notes == null) continue;
            for (var n = 0; n < l.Notes.Count; n++)
            {
                var note = l.Notes[n];
                var place = $"{at}.notes[{n}]";
                Require(note != null, place, "is empty");
                Require(note!.At >= 0 && note.Length > 0, place, "needs a start of 0 or more and a positive length");
                Require(note.Frequency is null or >= 0, $"{place}.frequency", "must not be negative");
                // QueueNote ignores the answer of TryParse, so a bad name has to be caught here.
                if (note.Note != null)
                    foreach (var name in note.Note.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                        Require(NotePitch.TryParse(name, out _), $"{place}.note", $"'{name}' is not a note name");
            }
        }
    }
}
