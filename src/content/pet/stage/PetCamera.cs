namespace Blabbit.Content.Pet;

/// <summary>The camera at home. It looks along +z at a pet that stands at the origin.</summary>
internal static class PetCamera
{
    public const float FieldOfView = 42;

    /// <summary>Width over height of the picture that pets and shows are framed for.</summary>
    public const float Aspect = 0.6f;
    public const float Pitch = 6;

    public static readonly Vector3 Home = new(0, 11.5f, -40);

    /// <summary>Makes the camera, and returns the rig that carries it.</summary>
    public static Transform Add()
    {
        var rig = new Entity("CameraRig").At(Home).Turned(Pitch, 0, 0);
        rig.Child("MainCamera")
            .Add(
                new Camera
                {
                    FieldOfView = FieldOfView,
                    NarrowestAspect = Aspect,
                    Near = 1,
                    Far = 4000,
                }
            );
        return rig.Transform;
    }

    /// <summary>Widens the picture while a long pet turns round, which would swing its head out of it.</summary>
    public static void MakeRoomForTurns(PetBody pet)
    {
        var wide = pet.Frame.TurningAspect;
        AnimationName[] turns = [.. Reactions.Turns.SelectMany(turn => turn.States)];
        var zoom = new Entity("Zoom").Add(
            new Fader(0.35f, share => Camera.Main.NarrowestAspect = float.Lerp(Aspect, wide, share))
        );
        zoom.Mirroring(() =>
        {
            var state = pet.Animator.IsInTransition ? pet.Animator.Next : pet.Animator.Current;
            foreach (var turn in turns)
                zoom.Hold(state.IsName(turn));
        });
    }

    /// <summary>Where a point shows in the picture from home: -1..1 from left to right and from bottom to top.</summary>
    public static Vector2 Project(Vector3 point)
    {
        var seen = Quaternion.Euler(-Pitch, 0, 0) * (point - Home);
        return seen.XY / (seen.Z * MathF.Tan(FieldOfView / 2 * Maths.DegToRad) * new Vector2(Aspect, 1));
    }
}
