using Tazmorin.Game.Map;

namespace Tazmorin.Design.Map;

/// <summary>The plans of the three islands: land, ground, locations in order, boat points and decorations (see <see cref="IslandLayout"/> for the characters).</summary>
/// <remarks>The first row is the north-west shore; locations climb the screen from the south.</remarks>
public static class IslandLayouts
{
    static readonly string[] Arts = ["isle1", "isle2", "isle3"];
    static readonly string[] Island1 =
    [
        "~~~~~~~~~~~sss~~~~",
        "~~~~~~~~~sssbbs~~~",
        "~~~~~~~~~sbggggs~~",
        "~~~~~~~~spgrggggs~",
        "~~~~~~~ssggggtgtgs",
        "~~~~~~ssggggggggts",
        "~~~~~sggggggg3ggts",
        "~~~~spgg2gpggggss~",
        "~~~ssgggggpggggss~",
        "~~sbgggtgggggss~~~",
        "~sggpgggggggts~~~~",
        "ssgggggggggss~~~~~",
        "sgggggg1gggs~~~~~~",
        "ssgggggggss~~~~~~~",
        "ssg0ggggss~~~~~~~~",
        "stgggggss~~~~~~~~~",
        "ssstggss~>~~~~~~~~",
        "~ssssss~~~~~~~~~~~",
    ];

    static readonly string[] Island2 =
    [
        "~~~~~~~~~~~~~~~~~~~~~~",
        "~~~~~~~~~~~~~~~~~~~~~~",
        "~~~~~~~~~~~~~ssss~~~~~",
        "~~~~~~~~~~~~ssspgs~~~~",
        "~~~~~~~~~~~sgggggss~~~",
        "~~~~~~~~~~sggg4gpggs~~",
        "~~~~~~~~~sgtggggggrs~~",
        "~~~~~~~~sgrgggtggggs~~",
        "~~~~~~~ssggpggggggbs~~",
        "~~~~~ssstgggggggtss~~~",
        "~~~~~sgggggg3gtggs~~~~",
        "~~~~ssg2gggggggts~~~~~",
        "~~<sgtggggggggts~~~~~~",
        "~~sggggtggggggs~~~~~~~",
        "~sggggggggrgss~~~~~~~~",
        "stggttggggpss~~~~~~~~~",
        "sgggggg1ggtss~~~~~~~~~",
        "ssggggggggs~~~~~~~~~~~",
        "sgg0ggggss~~~~~~~~~~~~",
        "sggggggss~>~~~~~~~~~~~",
        "srgsggps~~~~~~~~~~~~~~",
        "~ssssss~~~~~~~~~~~~~~~",
    ];

    static readonly string[] Island3 =
    [
        "~~~~~~~~~~~~~~~~~~~~~~~~~",
        "~~~~~~~~~~~~~~~~~~~~~~~~~",
        "~~~~~~~~~~~~~~~~sss~~~~~~",
        "~~~~~~~~~~~~~~~sgsts~~~~~",
        "~~~~~~~~~~~~~~stggggs~~~~",
        "~~~~~~~~~~~~ssgrgggggs~~~",
        "~~~~~~~~~~~~sggggggggrs~~",
        "~~~~~~~~~~~ssgggtg5gggs~~",
        "~~~~~~~~~~ssg4gggggggss~~",
        "~~~~~~~~~sttggggggpggs~~~",
        "~~~~~~~~ssgpgggggggss~~~~",
        "~~~~~~~ssggggggggggs~~~~~",
        "~~~~~~ssggtgggtggbss~~~~~",
        "~~~~~sggggpg3ggtrs~~~~~~~",
        "~~~~sgg2ggggggggs~~~~~~~~",
        "~~<sggggggpggggs~~~~~~~~~",
        "~ssggggggggtgss~~~~~~~~~~",
        "~sgggggppgggss~~~~~~~~~~~",
        "ssggggggggggs~~~~~~~~~~~~",
        "sggggrg1ggts~~~~~~~~~~~~~",
        "sggggtggggs~~~~~~~~~~~~~~",
        "sgg0gggtss~>~~~~~~~~~~~~~",
        "stggggggs~~~~~~~~~~~~~~~~",
        "sggtggsss~~~~~~~~~~~~~~~~",
        "~ssssss~~~~~~~~~~~~~~~~~~",
    ];

    static readonly string[][] Rows = [Island1, Island2, Island3];

    /// <summary>The number of islands with a plan.</summary>
    public static int Count => Rows.Length;

    /// <summary>The art prefix of an island's pieces.</summary>
    public static string ArtOf(int island) => Arts[Wrap(island)];

    static int Wrap(int island) => ((island % Rows.Length) + Rows.Length) % Rows.Length;

    /// <summary>The plan of an island; islands past the last drawn one reuse the plans in turn.</summary>
    public static IslandLayout For(int island)
    {
        var i = Wrap(island);
        return IslandLayout.FromRows(Arts[i], Rows[i]);
    }
}
