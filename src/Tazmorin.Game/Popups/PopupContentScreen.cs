using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Popups;

/// <summary>A popup that hosts a piece of scene under its message.</summary>
public class PopupContentScreen : PopupScreenBase<PopupContentContent>
{
    /// <summary>The parent of the hosted object.</summary>
    public Node? contentHolder;
    /// <summary>The hosted object now shown.</summary>
    public Node? currentContent;

    protected override void Prepare()
    {
        base.Prepare();
        SetContent(Model?.Content);
    }

    /// <summary>Destroys what is hosted, then hosts the new object keeping its local placement; none leaves the holder empty.</summary>
    public void SetContent(Node? content)
    {
        if (currentContent != null && currentContent != content)
        {
            if (currentContent.Exists()) currentContent.Destroy();
            currentContent = null;
        }
        if (content == null || contentHolder == null) return;
        currentContent = content;
        content.SetParent(contentHolder);
    }
}
