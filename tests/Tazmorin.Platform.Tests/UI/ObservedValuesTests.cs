/*
 * Pins down when ValueObserved and ValueCalculated notify, in what order and with which values.
 * Most tests attach Listen, which records the three callback lists as text, then set values and
 * compare the whole record. The later tests cover listeners that set, subscribe or throw during a
 * notification, and calculated values that follow a source or are recalculated on reading.
 */
using Tazmorin.Platform.UI.Observables;

namespace Tazmorin.Platform.Tests.UI;

public class ObservedValuesTests
{
    /// <summary>
    /// Subscribes to all three lists and returns the live record, which keeps filling as the value
    /// changes. Each entry carries the name of its list, so one comparison checks both content and
    /// order.
    /// </summary>
    static List<string> Listen<T>(ValueObserved<T> value)
    {
        var heard = new List<string>();
        value.OnChange += v => heard.Add($"change {Show(v)}");
        value.OnChangeWithPrev += (v, p) => heard.Add($"prev {Show(v)} {Show(p)}");
        value.OnChangeObserved += () => heard.Add("observed");
        return heard;
    }

    /// <summary>
    /// Strings are quoted so that an empty text shows as '' and can't be mistaken for null.
    /// </summary>
    static string Show<T>(T v) => v is null ? "null" : v is string s ? $"'{s}'" : $"{v}";

    [Fact]
    public void ARealChangeNotifiesTheThreeListsInOrder()
    {
        var flag = new BoolObserved(true);
        Assert.True(flag.Value);
        flag.Value = false;
        // Listening starts after the change from true to false, so that change isn't in the
        // record, and setting false again must leave it empty.
        var heard = Listen(flag);

        flag.Value = false;
        Assert.Empty(heard);
        flag.Value = true;

        Assert.Equal(["change True", "prev True False", "observed"], heard);
    }

    public static TheoryData<string, Action<List<string>>> NoChanges => new()
    {
        { "float -0 over 0", h => { var f = new FloatObserved(0); h.AddRange(Listen(f)); f.Value = -0f; } },
        { "float NaN over NaN", h => { var f = new FloatObserved(float.NaN); h.AddRange(Listen(f)); f.Value = float.NaN; } },
        { "double NaN over NaN", h => { var d = new DoubleObserved(double.NaN); h.AddRange(Listen(d)); d.Value = double.NaN; } },
        { "same characters", h => { var s = new StringObserved("coins"); h.AddRange(Listen(s)); s.Value = new string("coins".ToCharArray()); } },
        { "null over null", h => { var s = new StringObserved(); h.AddRange(Listen(s)); s.Value = null; } },
        { "equal record", h => { var r = new ValueObserved<(int, string)>((1, "a")); h.AddRange(Listen(r)); r.Value = (1, "a"); } },
    };

    [Theory]
    [MemberData(nameof(NoChanges))]
    public void EqualValuesNotifyNobody(string name, Action<List<string>> setUp)
    {
        var heard = new List<string>();
        setUp(heard);
        Assert.True(heard.Count == 0, name);
    }

    [Fact]
    public void AbsentAndEmptyTextsDiffer()
    {
        var text = new StringObserved();
        var heard = Listen(text);
        text.Value = "";
        Assert.Equal(["change ''", "prev '' null", "observed"], heard);
    }

    /// <summary>
    /// Setting 2 makes the first listener set 1, and that inner notification runs through every
    /// list before the outer one goes on. The outer one still delivers its own pair, so the last
    /// entry is "prev 2 1" although the stored value is already 1.
    /// </summary>
    [Fact]
    public void AListenerSettingTheValueBackRunsItsNotificationFirst()
    {
        var count = new IntObserved(1);
        var heard = new List<string>();
        count.OnChange += v =>
        {
            heard.Add($"first {v}");
            // The condition ends the recursion: the inner notification arrives with 1 and sets
            // nothing.
            if (v == 2) count.Value = 1;
        };
        count.OnChange += v => heard.Add($"second {v}");
        count.OnChangeWithPrev += (v, p) => heard.Add($"prev {v} {p}");

        count.Value = 2;

        Assert.Equal(["first 2", "first 1", "second 1", "prev 1 2", "second 2", "prev 2 1"], heard);
        Assert.Equal(1, count.Value);
    }

    /// <summary>
    /// The first change calls Counter twice and the second, after one removal, once: 2 + 1 = 3.
    /// </summary>
    [Fact]
    public void ACallbackAddedTwiceRunsTwiceAndOneRemovalLeavesOne()
    {
        var count = new IntObserved();
        var calls = 0;
        void Counter(int _) => calls++;
        count.OnChange += Counter;
        count.OnChange += Counter;

        count.Value = 1;
        count.OnChange -= Counter;
        count.Value = 2;

        Assert.Equal(3, calls);
    }

    /// <summary>
    /// The OnChange list is fixed when its run begins, so the late change listener misses this
    /// round. OnChangeObserved is only walked afterwards, so a listener added to it meanwhile is
    /// heard at once.
    /// </summary>
    [Fact]
    public void AListenerAddedDuringANotificationWaitsForTheNextOneOnTheSameList()
    {
        var count = new IntObserved();
        var heard = new List<string>();
        count.OnChange += _ =>
        {
            count.OnChange += v => heard.Add($"late change {v}");
            count.OnChangeObserved += () => heard.Add("late observed");
        };

        count.Value = 1;

        Assert.Equal(["late observed"], heard);
    }

    /// <summary>
    /// The value is stored before any listener runs. The exception leaves through the setter, so 5
    /// stays in place and the later lists are never reached.
    /// </summary>
    [Fact]
    public void AFailingListenerStopsTheNotificationAfterTheValueIsStored()
    {
        var count = new IntObserved();
        var observed = 0;
        count.OnChange += _ => throw new InvalidOperationException("boom");
        count.OnChangeObserved += () => observed++;

        Assert.Throws<InvalidOperationException>(() => count.Value = 5);
        Assert.Equal(5, count.Value);
        Assert.Equal(0, observed);
    }

    /// <summary>
    /// The source goes 0, 2, 1, 0, but the result only turns true at 2 and false at the last 0. The
    /// step from 2 to 1 gives true again and stays silent.
    /// </summary>
    [Fact]
    public void ACalculatedValueFollowsItsSourceAndNotifiesOnlyRealChanges()
    {
        var count = new IntObserved(0);
        var any = new ValueCalculated<bool>(false).Depend(count).Func(() => count.Value > 0);
        var heard = Listen(any);

        count.Value = 2;
        count.Value = 1;
        count.Value = 0;

        Assert.Equal(["change True", "prev True False", "observed", "change False", "prev False True", "observed"], heard);
    }

    [Fact]
    public void ReadingACalculatedValueRecalculatesButReadingItAsPlainDoesNot()
    {
        var source = 1;
        var calculated = new ValueCalculated<int>(0, () => source);
        var heard = Listen(calculated);

        source = 3;
        // The static type picks the property: through the base type the stored 0 is returned
        // without running the function, while the calculated type's own property runs it, stores 3
        // and notifies.
        Assert.Equal(0, ((ValueObserved<int>)calculated).Value);
        Assert.Empty(heard);
        Assert.Equal(3, calculated.Value);
        Assert.Equal(["change 3", "prev 3 0", "observed"], heard);
    }

    [Fact]
    public void ClearDependsStopsFollowing()
    {
        var count = new IntObserved();
        var recalculations = 0;
        var calculated = new ValueCalculated<int>(0);
        calculated.ClearDepends();
        // Func calculates once straight away. The source is listed twice and so subscribed twice,
        // which makes one change cost two more runs: 1 + 2 = 3.
        calculated.Depend(count, count).Func(() => ++recalculations);
        Assert.Equal(1, recalculations);

        count.Value = 1;
        Assert.Equal(3, recalculations);

        calculated.ClearDepends();
        count.Value = 2;
        Assert.Equal(3, recalculations);
    }
}
