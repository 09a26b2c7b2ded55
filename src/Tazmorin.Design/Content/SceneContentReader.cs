using Tazmorin.Engine.Scene;

namespace Tazmorin.Design.Content;

/// <summary>
/// Reads the game scene's content on a background thread while the boot scene shows, so that the frame that builds the
/// game scene reads no file. The content is taken once: a later build of the scene reads its own.
/// </summary>
public sealed class SceneContentReader
{
    readonly TaskCompletionSource<SceneContent> reading = new(TaskCreationOptions.RunContinuationsAsynchronously);
    bool taken;

    SceneContentReader(string? contentFolder)
    {
#pragma warning disable RS0030 // pure reading of content files into records; it never touches a stage
        new Thread(() => Read(contentFolder)) { IsBackground = true, Name = "Content reader" }.Start();
#pragma warning restore RS0030
    }

    /// <summary>Starts reading the stage's content for its game scene.</summary>
    public static void Start(Stage stage) => stage.Services.Set(new SceneContentReader(stage.Options.ContentFolder));

    /// <summary>Whether building the game scene would find its content at hand: read ahead, or never asked to be.</summary>
    public static bool IsReady(Stage stage) => stage.Services.Find<SceneContentReader>() is not { taken: false } reader || reader.reading.Task.IsCompleted;

    /// <summary>The content read ahead, once; else (and always after) read now.</summary>
    public static SceneContent Take(Stage stage)
    {
        if (stage.Services.Find<SceneContentReader>() is { taken: false } reader && reader.reading.Task.IsCompletedSuccessfully)
        {
            reader.taken = true;
            return reader.reading.Task.Result;
        }
        return SceneContent.Read(stage.Options.ContentFolder);
    }

    void Read(string? contentFolder)
    {
        try { reading.SetResult(SceneContent.Read(contentFolder)); }
        catch (Exception e) { reading.SetException(e); }
    }
}
