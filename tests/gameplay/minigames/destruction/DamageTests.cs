/*
 * Hits vehicles, buildings, people, props and crates and checks their health, effects, pay and
 * clean-up. Yard builds a bare world with a floor and the managers, Thing and House put targets in
 * it, and Hit makes the blow that a test hands to Damage, while explosions go through
 * AreaDamageManager. The outcome then unfolds over stepped time, so many checks come in pairs,
 * just before and just after a moment.
 */
using Blabbit.Gameplay.Minigames.Destruction;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Tests;

public sealed class DamageTests
{
    /// <summary>
    /// Centred half a unit up, so the cube stands on the ground when its entity is at height 0.
    /// </summary>
    private static readonly Mesh Cube = new MeshBuilder().Box(Vector3.Up / 2, Vector3.One, Color.White).ToMesh();

    private static int Coins => PlayerPrefsKey.GetGameCoins();

    /// <summary>
    /// Two new contacts in the same frame both count: 200 - 30 - 30 = 140. Of the 150 frames of
    /// leaning only two cost health, which gives 80.
    /// </summary>
    [Fact]
    public void A_vehicle_takes_each_new_contact_at_once_and_leaning_once_a_second()
    {
        using var app = Yard();
        var car = Thing(TownLayers.Vehicles).Add(new Vehicle { health = 200 });
        car.Damage(Hit(30, HitKind.ContactBegan));
        car.Damage(Hit(30, HitKind.ContactBegan));
        Assert.Equal(140, car.health);
        for (var frame = 0; frame < 150; frame++)
        {
            app.Frames(1);
            car.Damage(Hit(30, HitKind.ContactGoesOn));
        }
        Assert.Equal(80, car.health);
    }

    /// <summary>
    /// Follows the health down: 41 shows nothing, 40 brings smoke and 20 adds fire.
    /// </summary>
    [Fact]
    public void A_vehicle_smokes_burns_down_blows_apart_and_is_cleared_away()
    {
        using var app = Yard();
        var entity = Thing(TownLayers.Vehicles);
        var (bonnet, wheel) = (entity.Child("VanSmoke"), entity.Child("Wheel").At(1, 0, 0).Showing(Cube));
        entity.Add(new Body());
        var car = entity.Add(new Vehicle { health = 42, lifeTime = 3 });
        // The damage is done when this is called, and the two frames give the effects time to
        // appear under the bonnet.
        IEnumerable<string> EffectsAfter(float damage)
        {
            car.Damage(Hit(damage));
            app.Frames(2);
            return bonnet.Transform.Children.Select(effect => effect.Entity.Name);
        }

        Assert.Empty(EffectsAfter(1));
        Assert.Equal(["VehicleSmoke_prefab"], EffectsAfter(1));
        Assert.Equal(["VehicleSmoke_prefab", "VehicleFire_prefab"], EffectsAfter(20));
        // Fire takes one point a second: 19 of the 20 are gone after 19.5 seconds, and the last
        // one falls within the next second.
        app.Seconds(19.5f);
        Assert.Equal((1, false), (car.health, car.destroyed));

        app.WaitUntil(() => car.destroyed, 1);
        app.Seconds(0.5f);
        // The wheel has been moved to the debris holder, so it no longer belongs to the vehicle,
        // and from its start at 1 it has been thrown past 2.
        Assert.Equal((0, "Debris"), (car.health, wheel.Parent!.Name));
        Assert.True(wheel.Transform.Position.X > 2);
        app.Seconds(5.6f);
        Assert.Empty(DestructibleManager.debrisHolder!.Transform.Children);
        Assert.Empty(World.FindAll<ParticleSystem>());
    }

    /// <summary>
    /// Damage falls from 10 close by to 5 at 8.9 and nothing at 15.5.
    /// </summary>
    [Theory]
    [InlineData(2, 10)]
    [InlineData(8.9f, 5)]
    [InlineData(15.5f, 0)]
    public void An_explosion_hurts_once_less_with_distance_and_never_its_sender(float distance, float damage)
    {
        using var app = Yard();
        var sender = Thing(TownLayers.Vehicles).Add(new Vehicle { health = 100 });
        // The targets are one unit wide, so the extra half puts their near face, not their centre,
        // at the given distance.
        var car = Thing(TownLayers.Vehicles, distance + 0.5f).Add(new Vehicle { health = 100 });
        var house = House(-distance - 0.5f, new());
        AreaDamageManager.AddAreaDamage("Small", Vector3.Zero, sender.Entity);
        // The blast lasts over several frames; stepping through them shows that a target is not
        // hurt again on each one, and that the light damage leaves the building INACTIVE.
        for (var frame = 0; frame < 25; frame++)
        {
            app.Frames(1);
            Assert.Equal(DestructibleBuilding.State.INACTIVE, house.state);
        }
        Assert.Equal(100 - damage, car.health, 0.01f);
        Assert.Equal(100 - damage, house.destructibleData.health, 0.01f);
        Assert.Equal(100, sender.health);
        Assert.Empty(AreaDamageManager.areaDamageHolder!.Transform.Children);
    }

    /// <summary>
    /// The person dies at both distances, but only at 4 is the rotation lock released so that the
    /// body can tumble.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(12, false)]
    public void An_explosion_fells_people_but_throws_only_the_near_ones(float distance, bool tumbles)
    {
        using var app = Yard();
        var person = Thing(TownLayers.Human, distance);
        var body = person.Add(new Body { Frozen = Freeze.Rotation });
        var human = person.Add(new Human());
        AreaDamageManager.AddAreaDamage("Small", Vector3.Zero);
        app.Seconds(0.4f);
        Assert.True(human.playerDead);
        Assert.Equal(tumbles, body.Frozen == Freeze.None);
        // A dead person refuses further damage, and Damage says so by returning false.
        Assert.False(human.Damage(Hit(100)));
        app.Seconds(4.5f);
        Assert.False(person.IsAlive);
    }

    /// <summary>
    /// The purse opens with 200 and a prop pays 5, whatever its Score of 50 says and however often
    /// it is hit.
    /// </summary>
    [Fact]
    public void A_prop_breaks_and_pays_once_whatever_its_score()
    {
        using var app = Yard();
        var lamp = Thing(TownLayers.Props).Add(new Props { IsDetachChild = true, Score = 50 });
        var lantern = lamp.Entity.Child("Lantern").At(0, 2, 0).Showing(Cube);
        lamp.Damage(Hit(100));
        lamp.Damage(Hit(100));
        Assert.Equal(205, Coins);
        Assert.Equal(new(-153, -140), app.Widget("AddCoin").Position);
        app.Seconds(1.1f);
        // Detached children outlive the prop: the lantern is still there when the lamp has gone,
        // and disappears some seconds later.
        Assert.Equal((false, true), (lamp.IsAlive, lantern.IsAlive));
        app.Seconds(5);
        Assert.False(lantern.IsAlive);
    }

    /// <summary>
    /// Unlike a prop, the hydrant goes on paying: the four hits end at 215, which is three payments
    /// of 5 on the opening 200.
    /// </summary>
    [Fact]
    public void A_hydrant_pays_for_every_hit_and_spouts_once_where_it_stood()
    {
        using var app = Yard();
        var entity = Thing(TownLayers.Props, 5);
        var (body, hydrant) = (entity.Add(new Body()), entity.Add(new FireHydrant()));
        foreach (var kind in new[] { HitKind.ContactBegan, HitKind.ContactGoesOn, HitKind.ContactBegan })
            hydrant.Damage(Hit(100, kind));
        app.Seconds(0.6f);
        hydrant.Damage(Hit(100, HitKind.ContactGoesOn));
        Assert.Equal((215, false), (Coins, hydrant.IsSpawn));

        // Kicks the loose hydrant about twice, so water that followed it or started again at each
        // landing would show up below.
        for (var kick = 0; kick < 2; kick++)
        {
            body.Velocity = new(4, 4, 0);
            app.Seconds(1.5f);
        }
        var water = Assert.Single(World.All, thing => thing.Name == "Water_Prefab");
        Near.Equal(new(5, -0.04f, 0), water.Transform.Position);
    }

    /// <summary>
    /// The first 20 of 40 health only shakes the model, the second brings the building down.
    /// </summary>
    [Fact]
    public void A_building_shakes_settles_sinks_its_height_and_then_pays()
    {
        using var app = Yard();
        var house = House(5, new() { health = 40, shakeRange = 50 });
        house.Damage(Hit(20));
        app.Seconds(0.45f);
        Assert.Equal(0.3f, house.ChildTrans!.LocalPosition.Length(), 1e-3f);
        app.Seconds(0.15f);
        // The model is back exactly in its place and the component has switched itself off, yet
        // the next hit must still reach it.
        Assert.Equal((Vector3.Zero, false), (house.ChildTrans.LocalPosition, house.Enabled));

        house.Damage(Hit(20));
        // Sinking takes about two seconds, and the money comes only with the removal: 200 at 1.9
        // seconds, 205 at 2.1.
        app.Seconds(1.9f);
        Assert.Equal((true, 200), (house.IsAlive, Coins));
        app.Seconds(0.2f);
        Assert.Equal((false, 205), (house.IsAlive, Coins));
        app.Seconds(1.3f);
        Assert.Empty(World.FindAll<ParticleSystem>());
    }

    /// <summary>
    /// The clip has to be heard before the pause, otherwise the later silence would prove nothing.
    /// </summary>
    [Fact]
    public void A_sinking_building_holds_still_and_silent_in_a_pause()
    {
        using var app = Yard();
        var house = House(0, new() { ExplosionClip = Content.CommonSounds.Pop });
        house.Damage(Hit(100));
        app.Seconds(0.5f);
        Assert.Contains("Pop", app.Heard);

        Clock.TimeScale = 0;
        var place = house.Transform.Position;
        // Cleared so that only sounds made during the pause are counted.
        app.Heard.Clear();
        app.Seconds(1);
        Assert.Equal(place, house.Transform.Position);
        Assert.Empty(app.Heard);
    }

    /// <summary>
    /// Damage adds up to 100: after 99 the crate has no body yet, and the last point gives it one
    /// and throws it.
    /// </summary>
    [Fact]
    public void A_crate_shoots_up_spinning_and_goes_after_its_lifetime()
    {
        using var app = Yard();
        var crate = Thing(TownLayers.Destructibles).Add(new Destructible());
        crate.Damage(Hit(99));
        Assert.Null(crate.Entity.Get<Body>());
        crate.Damage(Hit(1));
        // The speed is read after two steps, before gravity has taken much of it.
        app.Steps(2);
        Assert.InRange(crate.Entity.Require<Body>().Velocity.Y, 14, 30);
        Assert.True(crate.Entity.Require<Body>().AngularVelocity.Length() > 1);
        app.Seconds(3);
        Assert.False(crate.IsAlive);
    }

    /// <summary>
    /// No game scene is loaded, so the audio and the managers behind debris, explosions and
    /// missions have to be set up here.
    /// </summary>
    private static TestApp Yard() =>
        TestApp.Sandbox(() =>
        {
            PhysicsProps.Floor();
            var canvas = Canvas.Create();
            canvas.Add(new AudioManager { AudioSet = canvas.Add(new SoundSource()) });
            DestructibleManager.Initialize();
            AreaDamageManager.Initialize();
            MissionManager.Initialize();
        });

    /// <summary>
    /// The x given is the centre, so the sides lie half a unit to either side of it.
    /// </summary>
    private static Entity Thing(Layer layer, float x = 0)
    {
        var entity = new Entity("Thing") { Layer = layer }
            .At(x, 0, 0)
            .Showing(Cube);
        entity.Add(BoxCollider.Around(Cube.Bounds));
        return entity;
    }

    /// <summary>8 units tall.</summary>
    private static DestructibleBuilding House(float x, DestructibleData data)
    {
        var entity = new Entity("House").At(x, 0, 0);
        // Centred at half its height, so the walls start at ground level. The model is a child,
        // which lets it shake without moving the collider.
        var walls = new MeshBuilder().Box(new(0, 4, 0), new(1, 8, 1), Color.White).ToMesh();
        entity.Child("Model").Showing(walls);
        entity.Add(BoxCollider.Around(walls.Bounds));
        return entity.Add(new DestructibleBuilding { destructibleData = data });
    }

    /// <summary>
    /// A new contact is the default because it counts at once, while one that goes on is held back
    /// by time.
    /// </summary>
    private static ProjectileData Hit(float damage, HitKind kind = HitKind.ContactBegan) =>
        new()
        {
            prefab = "Player",
            damage = damage,
            CollsionType = kind,
        };
}
