/*
 * Public fields of several shapes (numbers, text, nullable references, a list, a reference to the
 * own type) give the tests data to save, copy and compare.
 */
namespace Tazmorin.Platform.Tests.Utils;

/// <summary>Small saved records for the save-file tests.</summary>
public class SaveItem
{
    public string name = "";
    public double amount;
}

public class ProgressRecord
{
    public int version = 3;
    public double coins;
    public float speed = 1;
    public SaveItem? active;
    public SaveItem? favourite;
    public List<SaveItem> items = [];
    public ProgressRecord? self;
}

public class OtherRecord
{
    public int count;
}

public sealed class ProgressSaves : Tazmorin.Platform.Utils.DataSaves<ProgressRecord>;
