using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets;

namespace Tazmorin.Platform.UI;

/// <summary>Fills a container with one item view per model, made from templates (pooled when poolable), and rebuilds them when the models change.</summary>
/// <remarks>Every rebuild removes all items first and makes them again, so a poolable list takes its own previous items back from the pool.</remarks>
public class UIList<TItem, TModel> where TItem : UIView<TModel>
{
    readonly List<UIViewBase> _views = [];
    bool _init;

    /// <summary>The container of the item views.</summary>
    public Node? contentHolder;

    /// <summary>The default item template.</summary>
    public Template? itemPattern;

    /// <summary>The models shown, in order; owners may edit it and then call <see cref="RefreshModels"/>.</summary>
    public List<TModel> Models { get; } = [];

    /// <summary>The live item views, in model order.</summary>
    public IEnumerable<TItem> Views
    {
        get
        {
            foreach (var view in _views) yield return (TItem)view;
        }
    }

    public bool IsConfigured() => contentHolder != null;

    public Node? GetRect() => contentHolder;

    public void Prepare()
    {
        if (_init) return;
        _init = true;
        Init();
    }

    /// <summary>Hides what the designer left in the container, except decorations kept out of the layout.</summary>
    protected virtual void Init()
    {
        foreach (var child in Holder.Children.ToArray())
            if (!LayoutElement.IsIgnored(child)) child.SetActive(false);
    }

    /// <summary>The template to make for a model; the default pattern unless a list chooses by the model.</summary>
    public virtual Template? GetTemplateByModel(TModel model) => itemPattern;

    /// <summary>Shows the given models, in their order.</summary>
    public void SetModeles(IEnumerable<TModel> models)
    {
        var copy = models.ToArray();
        Models.Clear();
        Models.AddRange(copy);
        RefreshModels();
    }

    /// <summary>Rebuilds every item view from <see cref="Models"/>; sizes and positions are laid out before it returns.</summary>
    public void RefreshModels()
    {
        Prepare();
        var templates = new Template[Models.Count];
        for (var i = 0; i < templates.Length; i++)
            templates[i] = GetTemplateByModel(Models[i]) ?? throw new InvalidOperationException($"{GetType().Name} has no item template for the model '{Models[i]}'.");

        var manager = ElementManager.Instance;
        foreach (var view in _views)
            if (view.Exists()) manager.RemoveElement(view, true);
        _views.Clear();

        for (var i = 0; i < templates.Length; i++)
        {
            var view = manager.InstantiateElement<TItem>(Holder, templates[i]);
            _views.Add(view);
            view.SetModel(Models[i], activate: true);
        }
        LayoutGroup.RebuildNow(Holder);
    }

    /// <summary>Redraws every item without binding it again.</summary>
    public void Refresh()
    {
        foreach (var view in _views) view.Refresh();
    }

    Node Holder => contentHolder ?? throw new InvalidOperationException($"{GetType().Name} has no content holder.");
}
