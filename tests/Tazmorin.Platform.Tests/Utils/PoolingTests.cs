/*
 * Checks the pool that keeps returned elements for reuse, and the ElementManager that chooses
 * between pooling and destroying. Card implements IPoolable and counts its returns, while Plain
 * does not and so stands for what cannot be pooled. Each test runs on its own stage, inside that
 * stage's scope, with a memory log for the expected errors. Order matters: a pool must be on the
 * stage before the manager makes its first element.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Platform.Tests.Utils;

public sealed class PoolingTests : IDisposable
{
    sealed class Card : Component, IPoolable
    {
        public int Returned;
        public void OnRemoveToPool() => Returned++;
    }

    sealed class Plain : Component;

    /// <summary>
    /// The root's name differs from the template's, so a test can see that copies are named after
    /// the template.
    /// </summary>
    static readonly Template<Card> CardTemplate = new("Card", () => new Node("CardRoot").With(new Card()));
    static readonly Template<Plain> PlainTemplate = new("Plain", () => new Node().With(new Plain()));

    readonly MemoryLogSink log = new();
    readonly Stage stage;
    readonly Node parent = new("Parent");
    readonly Stage.EnterScope scope;

    public PoolingTests()
    {
        stage = new Stage(new StageOptions { Seed = 1, Log = log });
        stage.Add(parent);
        scope = stage.Enter();
    }

    public void Dispose()
    {
        scope.Dispose();
        stage.Dispose();
    }

    /// <summary>
    /// The prewarm list is set before the node joins the stage, because the copies are expected to
    /// exist as soon as this method returns.
    /// </summary>
    SimplePooling AddPool(params SimplePooling.ElementPrecache[] prewarm)
    {
        var pool = new Node("Pool").With(new SimplePooling { prewarm = prewarm });
        stage.Add(pool.Node);
        return pool;
    }

    [Fact]
    public void ReturnedElementsComeBackLastInFirstOut()
    {
        var pool = AddPool();
        var taken = Enumerable.Range(0, 3).Select(_ => pool.InstantiateElement<Card>(parent, CardTemplate)).ToArray();
        Assert.All(taken, c => Assert.Equal("Card", c.Node.Name));

        // Returned in the order 0, 1, 2, so the third card is on top and must be the next one
        // handed out.
        foreach (var card in taken) pool.RemoveElement(card, immediate: true);

        // A returned card is inactive and was told once about its return, but it is not destroyed;
        // it waits under the pool's inactive holder.
        Assert.All(taken, c => Assert.Equal((false, false, 1), (c.Node.ActiveSelf, c.Node.IsDestroyed, c.Returned)));
        Assert.All(taken, c => Assert.Same(pool.inactiveHolder, c.Node.Parent));
        var next = pool.InstantiateElement<Card>(parent, CardTemplate);
        Assert.Same(taken[2], next);
        Assert.True(next.Node.ActiveInHierarchy);
        Assert.Same(parent, next.Node.Parent);
    }

    [Fact]
    public void PrewarmMakesAtLeastOneCopyAndSkipsWhatCannotBePooled()
    {
        // A count of 0 still makes one Card. The template without IPoolable and the null entry
        // give one error each and do not stop the rest.
        var pool = AddPool(new SimplePooling.ElementPrecache { elements = [CardTemplate, PlainTemplate, null], count = 0 });

        Assert.Single(pool.GetPool(CardTemplate).inactive);
        Assert.Equal(2, log.Errors.Count(e => e.StartsWith("pooling tryed pool not supported object", StringComparison.Ordinal)));
        Assert.Equal(["Card"], HolderChildren(pool));
    }

    static string[] HolderChildren(SimplePooling pool) => [.. pool.inactiveHolder.Children.Select(c => c.Name)];

    [Fact]
    public void TheElementManagerPoolsOnlyPoolableElements()
    {
        AddPool();
        var card = ElementManager.Instance.InstantiateElement<Card>(parent, CardTemplate);
        var plain = ElementManager.Instance.InstantiateElement<Plain>(parent, PlainTemplate);

        ElementManager.Instance.RemoveElement(card, immediate: true);
        ElementManager.Instance.RemoveElement(plain, immediate: false);
        // With immediate off, destruction waits for the next stage step, so the node is still
        // alive here.
        Assert.False(plain.Node.IsDestroyed);
        stage.Step(0.016);

        // Both elements went through the same manager; only the poolable one survives the step.
        Assert.True(ElementManager.Instance.HasPooling);
        Assert.False(card.Node.IsDestroyed);
        Assert.True(plain.Node.IsDestroyed);
    }

    [Fact]
    public void APoolMadeAfterTheFirstElementIsNeverUsed()
    {
        // Making this element before any pool exists settles the manager on working without one.
        var early = ElementManager.Instance.InstantiateElement<Card>(parent, CardTemplate);
        AddPool();

        ElementManager.Instance.RemoveElement(early, immediate: true);

        Assert.False(ElementManager.Instance.HasPooling);
        Assert.True(early.Node.IsDestroyed);
        // The card is poolable, but it was destroyed and not returned, so its callback did not
        // run.
        Assert.Equal(0, early.Returned);
    }
}
