using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Shop;

/// <summary>The ruby-spend dialog: shows the offer and, on confirmation, spends the rubies.</summary>
public partial class RubySpendScreen : UIScreen<RubySpendIntent>
{
    public override void Refresh() { }

    /// <summary>The confirmation: spends and closes; every way out runs the intent's last step.</summary>
    public void OnConfirm()
    {
        Model?.TrySpend();
        Finish();
    }

    public void OnCancel() => Finish();

    void Finish()
    {
        Model?.onFinnaly?.Invoke();
        Close();
    }
}
