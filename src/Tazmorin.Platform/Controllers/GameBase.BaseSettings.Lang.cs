namespace Tazmorin.Platform.Controllers;

public partial class GameBase
{
    public partial class BaseSettings
    {
        /// <summary>One selectable language: the code given to the localization service (empty for the device's) and the name shown in the list.</summary>
        public class Lang
        {
            public string Value = "";
            public string Title = "";
        }
    }
}
