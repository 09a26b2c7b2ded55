namespace Tazmorin.Platform.UI;

/// <summary>A view over a model of type <typeparamref name="T"/>.</summary>
public abstract class UIView<T> : UIViewBase
{
    /// <summary>The stored model as a <typeparamref name="T"/>; a model of another type is an invalid cast.</summary>
    public new T? Model => base.Model is null ? default : (T)base.Model;

    public UIView<T> SetModel(T? model, bool activate)
    {
        base.SetModel(model, activate);
        return this;
    }
}
