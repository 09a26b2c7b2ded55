namespace Tazmorin.Design.Ads;

/// <summary>The ribbon colour an advert's name is printed on.</summary>
public enum ButtonColorTone
{
    Violet,
    Red,
    Teal,
}
