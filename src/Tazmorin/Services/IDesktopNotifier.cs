namespace Tazmorin.Desktop.Services;

/// <summary>The desktop's own notification popups.</summary>
public interface IDesktopNotifier
{
    void Show(string title, string text);
}
