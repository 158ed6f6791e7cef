/*
 * Builds the props and listeners that the physics tests share. Each prop is an entity made in the
 * running app and handed back as the component a test acts on. StepAction runs a callback in each
 * physics step, which Steps uses to count them, and TouchLog writes down contact, trigger and
 * press calls in the order they come.
 */
namespace Blabbit.Tests;

internal static class PhysicsProps
{
    public static Body Ball(Vector3 position, Body? body = null, Surface? surface = null)
    {
        var entity = new Entity("Ball").At(position);
        entity.Add(new SphereCollider { Surface = surface ?? Surface.Ordinary });
        return entity.Add(body ?? new Body());
    }

    public static BoxCollider Block(Vector3 position, Vector3 size, string name = "Block") =>
        new Entity(name).At(position).Add(new BoxCollider { Size = size });

    /// <summary>Its top is at height 0.</summary>
    public static BoxCollider Floor() => Block(new(0, -1, 0), new(200, 2, 200), "Floor");

    /// <summary>Rolling hills, 128 units square around the origin.</summary>
    public static Terrain Hills()
    {
        // Heights run from 2 to 8, and the entity stands at -3, so the ground lies between -1 and
        // 5 in the world. 65 points a side make 64 cells, each 2 wide.
        var heights = new Grid<float>(65, (column, row) => 5 + 2 * MathF.Sin(column * 0.3f) + MathF.Cos(row * 0.2f));
        var entity = new Entity("Hills").At(-64, -3, -64);
        entity.Add(new Terrain(new() { Size = new(128), Heights = heights }));
        return entity.Add(new TerrainCollider()).Terrain;
    }

    /// <summary>Runs frames until exactly so many more physics steps have been made.</summary>
    public static void Steps(this Pilot pilot, int count)
    {
        var counter = new Entity("Counter").Add(new StepAction(() => count--));
        // The callback lowers the same variable that the condition reads. The limit is taken
        // before the wait begins, so it holds the full count.
        pilot.WaitUntil(() => count <= 0, count);
        // Removed at once, so that no old counter runs on in the steps that follow.
        counter.Entity.RemoveNow();
    }
}

internal sealed class StepAction(Action action) : Component
{
    protected override void OnPhysicsStep() => action();
}

internal sealed class TouchLog : Component
{
    public List<string> Calls { get; } = [];
    public Contact First { get; private set; }

    protected override void OnContactBegin(Contact contact)
    {
        // Kept only if no call of any kind came before; otherwise First stays at its default.
        if (Calls.Count == 0)
            First = contact;
        Calls.Add($"begin {contact.Other.Entity.Name}");
    }

    protected override void OnContactStay(Contact contact) => Calls.Add("stay");

    protected override void OnContactEnd(Contact contact) => Calls.Add($"end {contact.Other.Entity.Name}");

    protected override void OnTriggerEnter(Collider other) => Calls.Add($"enter {other.Entity.Name}");

    protected override void OnTriggerExit(Collider other) => Calls.Add($"exit {other.Entity.Name}");

    protected override void OnPress() => Calls.Add("press");
}
