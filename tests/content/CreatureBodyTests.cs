/*
 * Checks the creatures' bones, skinning, eyelids, skins, detail levels, colliders and cries. Tests
 * of a mounted model start a sandbox app first, then mount the model on a new entity. Drawn
 * collects what the renderer would draw for that model, so bone matrices, blend weights and the
 * chosen mesh are judged as they reach the screen. Tests of skins and portraits read the pixels of
 * a Portrait instead and need no app.
 */
using Blabbit.Content;
using Blabbit.Content.Creatures;

namespace Blabbit.Tests;

public sealed class CreatureBodyTests
{
    private static readonly Species Rex = Bestiary.Tyrannosaurus;

    // Each path ends at the last bone of its chain; "spine0-3" stands for spine0/spine1/spine2/spine3.
    [Theory]
    [InlineData("Carn", "spine0-3/neck0-2/head", "tail0-6", "tail0-1/left hips/left leg/left foot0")]
    [InlineData("Galli Troo", "spine0-5/neck0-3/head", "spine0-5/right arm0", "pelvis/tail0-11")]
    [InlineData("Galli Troo", "pelvis/left leg0/left leg1/left foot0")]
    [InlineData("Smilo Styra Igua Oura Proto", "spine0-4/neck0-3/head", "pelvis/tail0-8")]
    [InlineData("Smilo Kent Arge", "spine0-4/left arm0/left arm1/left hand", "pelvis/right hips/right leg/right foot")]
    [InlineData("Kent", "spine0-4/neck0-3/head", "pelvis/tail0-5")]
    [InlineData("Arge", "spine0-4/neck0-16/head", "pelvis/tail0-8")]
    [InlineData("Dimo", "spine0-2/neck0-3/head", "low spine0-1/pelvis/tail0-5")]
    [InlineData("Quet", "spine0-2/neck0-6/head")]
    [InlineData("Dimo Quet", "spine0-2/left wing0-3", "low spine0-1/pelvis/left hips/left leg/left foot")]
    [InlineData("Heli", "spine0-7/head", "pelvis/tail0-8")]
    public void Controllers_find_their_bones(string prefixes, params string[] paths)
    {
        // Prefixes in one row share all its paths, and each path must match a whole bone path
        // below "root".
        foreach (var prefix in prefixes.Split(' '))
        {
            var bones = Bestiary.WithPrefix(prefix).Rig.Bones.Select(bone => bone.Path).ToList();
            Assert.All(paths, path => Assert.Contains($"root/{Spelled(path)}", bones));
        }
    }

    [Fact]
    public void Each_bone_carries_its_own_flesh_whatever_its_axes()
    {
        using var app = TestApp.Sandbox();
        var (mesh, rig) = (Rex.Sculpture.Body, Rex.Rig);
        var model = CreatureModel.Mount(new("Owner"), Rex, BoneAxes.WholeBiped);
        // At rest no point may have moved, which proves that what moves later is due to the pose
        // alone.
        Assert.Empty(Moved());

        model.Pose(rig.Legs[0].Lower, Quaternion.Euler(40, 0, 0));
        Assert.NotEmpty(Moved());
        // Leg 0 is on the side of negative X, so a moved point on the other side or above the hip
        // is bound to the wrong bone.
        Assert.All(Moved(), point => Assert.True(point.X < 0 && point.Y < rig.HipHeight));

        // The leg goes back to rest first, or its points would be counted among those the jaw
        // moves.
        model.Pose(rig.Legs[0].Lower, Quaternion.Identity);
        model.Pose(rig.Jaw, Quaternion.Euler(30, 0, 0));
        Assert.NotEmpty(Moved());
        Assert.All(Moved(), point => Assert.True(Rex.Anatomy.Head.AboveMouth(Rex.Anatomy.Head.Local(point)) < 0.2f));

        // Gives the rest positions of the vertices that skinning moves by more than 0.01. Rest
        // positions let the caller judge by anatomy which part a vertex belongs to. The bones are
        // read anew on each call, so it must be called again after a change of pose.
        List<Vector3> Moved()
        {
            var bones = Drawn(model.Body, 10).Bones!;
            // Blends the point as moved by each of its four bones, by weight. With weights that
            // sum to one and unmoved bones the point stays where it is.
            Vector3 Skinned(Vector3 point, SkinWeights skin) =>
                Enumerable
                    .Range(0, 4)
                    .Select(slot => Vector3.Transform(point, bones[skin.Bone(slot)]) * skin.Weights[slot])
                    .Aggregate(Vector3.Add);
            return
            [
                .. mesh.Positions.Where((point, i) => Vector3.Distance(point, Skinned(point, mesh.Skin![i])) > 0.01f),
            ];
        }
    }

    [Fact]
    public void Every_scripted_slot_shuts_the_eyes_and_a_blink_on_top_shuts_them_no_further()
    {
        using var app = TestApp.Sandbox();
        var model = CreatureModel.Mount(new("Owner"), Rex);
        foreach (var slot in (int[])[4, 7, 8, 9])
        {
            // Clears the slot of the previous round, so that each one is tested alone.
            Array.Clear(model.Body.BlendWeights);
            model.Body.BlendWeights[slot] = 100;
            model.Show(Expression.Shut, 0.5f);
            var shown = Drawn(model.Body, 10).BlendWeights!.Zip(model.Body.Mesh.BlendShapes);
            // Just one drawn shape may have a weight, and it must be 100: the blink neither adds
            // to the scripted weight nor brings in a second shape.
            var (weight, shape) = Assert.Single(shown, pair => pair.First != 0);
            Assert.Equal((100, "Shut"), (weight, shape.Name));
        }
    }

    [Theory]
    [InlineData("Rex")]
    [InlineData("Tric")]
    [InlineData("Troo")]
    public void A_portrait_shows_open_eyes_that_the_lids_cover(string prefix)
    {
        var open = new Portrait(Bestiary.WithPrefix(prefix)) { Size = 96, Yaw = 0 };
        // Counts opaque pixels that are nearly black. Transparent ones are left out, so the
        // background does not count.
        int Dark(Portrait portrait) => Pixels(portrait).Count(c => c.A == 1 && c.Rgb.Length() < 0.22f);

        Assert.Equal(0, open.Picture.Value[0, 0].A);
        // The picture has 96 × 96 = 9216 pixels, so the dark part may take from about 0.2% to just
        // under 10% of it.
        Assert.InRange(Dark(open), 20, 900);
        // Shut lids must hide more than three quarters of the dark pixels: with 100 open, fewer
        // than 25 may remain.
        Assert.True(Dark(open with { Expression = Expression.Shut }) < Dark(open) / 4);
    }

    [Fact]
    public void No_two_skins_or_eyes_look_alike()
    {
        Baked<Material>[] skins = [Rex.Skin(1), Rex.Skin(2), .. Enumerable.Range(1, 6).Select(Rex.ShopSkin)];
        // Turned into lists because each look is compared several times, with the pixels in the
        // same order in each.
        var looks = skins.Select(skin => Pixels(new(Rex) { Size = 32, Skin = skin }).ToList()).ToList();
        // Compares each look with those before it only, so the eight skins make 28 pairs and none
        // is compared with itself.
        foreach (var (i, look) in looks.Index())
            Assert.All(looks[..i], other => Assert.True(look.Zip(other, Difference).Average() > 0.05f));

        // Samples the same texel of each iris, so two eyes count as different only if their
        // colours differ there.
        var irises = Enumerable.Range(0, EyeColors.Count).Select(i => EyeColors.Material(i).Texture![96, 140]);
        Assert.Equal(16, irises.Distinct().Count());

        static float Difference(Color a, Color b) => Vector3.Distance(a.Rgb, b.Rgb);
    }

    [Fact]
    public void Detail_falls_with_distance_in_step_with_its_size()
    {
        using var app = TestApp.Sandbox();
        var (usual, giant) = (CreatureModel.Mount(new("A"), Rex), CreatureModel.Mount(new("B"), Rex).Sized(120));
        app.Frames(1);

        // The usual size drops to the coarsest level at 200, while the giant still has the full
        // body at 150: distance counts in relation to size.
        Assert.Same(Rex.Sculpture.Body, Drawn(usual.Body, 15).Mesh);
        Assert.Same(Rex.Sculpture.Levels[^1], Drawn(usual.Body, 200).Mesh);
        Assert.Same(Rex.Sculpture.Body, Drawn(giant.Body, 150).Mesh);
    }

    [Fact]
    public void A_bite_a_head_blow_a_bump_and_a_tail_blow_are_told_apart_by_name()
    {
        using var app = TestApp.Sandbox();
        var rig = CreatureModel.Mount(new("Owner"), Rex, BoneAxes.WholeBiped).AddColliders().Rig;
        app.Frames(2);

        Assert.Equal("jaw0", Struck(rig.Snout, Vector3.Back));
        Assert.Equal("head", Struck(Rex.Anatomy.Head.Centre, Vector3.Down));
        Assert.Equal("spine0", Struck(rig.Root.Position, Vector3.Left));
        Assert.StartsWith("tail", Struck(rig.Tail[^1].Position, Vector3.Left));

        // Starts 20 units before the point and casts through it, so the ray begins outside the
        // body and meets its surface from the chosen side. Gives null when nothing is hit.
        static string? Struck(Vector3 point, Vector3 direction) =>
            Physics.Raycast(new(point - direction * 20, direction), out var hit) ? hit.Collider.Entity.Name : null;
    }

    [Fact]
    public void Species_that_share_a_cry_are_at_least_a_semitone_apart()
    {
        // Sorted by pitch, only neighbours need comparing: if each is far enough above the last,
        // so are all other pairs. A semitone is a ratio of about 1.0595, so above 100 Hz the next
        // voice must be at about 106 Hz or higher.
        var tooClose =
            from kin in Bestiary.All.GroupBy(species => species.Cry)
            let rising = kin.OrderBy(species => species.Voice.Throat.Hertz)
            from pair in rising.Zip(rising.Skip(1))
            where pair.Second.Voice.Throat.Hertz < pair.First.Voice.Throat.Hertz * 1.06f
            select $"{pair.First} and {pair.Second}";
        Assert.Equal("", string.Join(", ", tooClose));
    }

    /// <summary>
    /// Writes out numbered runs: "neck0-3/head" becomes "neck0/neck1/neck2/neck3/head". Parts
    /// without "0-", such as "left foot0", stay as they are.
    /// </summary>
    private static string Spelled(string path) =>
        string.Join(
            '/',
            path.Split('/')
                .SelectMany(part =>
                    part.Split("0-") is [var name, var last]
                        ? Enumerable.Range(0, int.Parse(last) + 1).Select(i => $"{name}{i}")
                        : [part]
                )
        );

    /// <summary>As the two title pages and the way to a land show them.</summary>
    public static TheoryData<string, Move, float> LiveMoves =>
        [
            .. Editions.All.SelectMany(edition =>
                new[] { (Move.Wonder, 32f), (Move.Dance, 32f), (Move.Walk, 75f) }.Select(shown =>
                    (edition.Name, shown.Item1, shown.Item2)
                )
            ),
        ];

    [Theory]
    [MemberData(nameof(LiveMoves))]
    public void A_live_dinosaur_stays_inside_its_picture_all_through_its_move(string edition, Move move, float yaw)
    {
        // Set by the build callback, which must have run by the time Sandbox returns, since the
        // body is looked up through it.
        Performer performer = null!;
        var species = Editions.Named(edition).Species;
        var treadmill = move == Move.Walk ? species.Rig.Height * 1.2f : 0;
        using var app = TestApp.Sandbox(() =>
            performer = Canvas.Create().Live("Dinosaur", Spot.Center(0, 0, 400), species, move, yaw, treadmill)
        );
        var (body, camera) = (
            performer.Entity.GetInChildren<CreatureModel>()!.Body,
            Camera.All.Single(c => c.Target is not null)
        );
        // Starts as the exact picture and can only grow, so any point seen outside at any time
        // leaves a lasting mark and shows how far it went.
        var (low, high) = (Vector2.Zero, Vector2.One);
        // Looks at every fourth frame, 40 times in all.
        for (var frame = 0; frame < 160; frame += 4)
        {
            app.Frames(4);
            foreach (var point in body.PosedPoints(3))
            {
                var seen = camera.WorldToViewport(point).XY;
                (low, high) = (Vector2.Min(low, seen), Vector2.Max(high, seen));
            }
        }
        Assert.True(low == Vector2.Zero && high == Vector2.One, $"it reaches {low} to {high} of the picture");
    }

    /// <summary>
    /// Reads row by row: in a picture of size 96, index 100 is the pixel at (4, 1).
    /// </summary>
    private static IEnumerable<Color> Pixels(Portrait portrait) =>
        Enumerable
            .Range(0, portrait.Size * portrait.Size)
            .Select(i => portrait.Picture.Value[i % portrait.Size, i / portrait.Size]);

    /// <summary>
    /// Gives the one item drawn for this body, seen from the given distance. The blend weights and
    /// the placement tell it from other items, so the body needs blend shapes and a matrix that no
    /// other such item shares.
    /// </summary>
    private static DrawItem Drawn(SkinnedMeshRenderer body, float distance)
    {
        var wide = Matrix4x4.CreateOrthographicLeftHanded(1000, 1000, 0, 1000);
        List<DrawItem> items = [];
        Renderer.CollectAll(new(body.Bounds.Center + Vector3.Back * distance, Quaternion.Identity, wide), items);
        return items.Single(item => item.BlendWeights?.Length > 0 && item.Placement == body.Transform.Matrix);
    }
}
