using Blabbit.Gameplay.Pet;

namespace Blabbit.Playthrough;

/// <summary>How a pilot plays with the pet.</summary>
public static class PetGestures
{
    /// <summary>The first state of the reaction to each touch type, from 1 on.</summary>
    public static readonly IReadOnlyList<string> Reactions =
    [
        "touchHead",
        "touchBelly",
        "touchFeet1",
        "touchFeet2",
        "turnLeft",
        "turnRight",
    ];

    extension(Pilot pilot)
    {
        public PlayerAniController Pet => pilot.Find<PlayerAniController>();

        public RepeatStateMachine Repeater => pilot.Find<RepeatStateMachine>();

        /// <summary>The state that the pet is in, or is fading into.</summary>
        public string PetState =>
            (
                pilot.Pet.playerAni is { IsInTransition: true } fading ? fading.Next : pilot.Pet.playerAni.Current
            ).Name.ToString();

        /// <summary>Waits until the pet is idle and listening, and answers touches again.</summary>
        public void WaitForPet(float seconds = 25)
        {
            var (pet, repeater) = (pilot.Pet, pilot.Repeater);
            pilot.WaitUntil(
                () =>
                    !pet.playerAni.IsInTransition
                    && pet.IsCanSpeak()
                    && repeater.currentState is RepeatStates.Idle or RepeatStates.Stop,
                seconds,
                "an idle pet"
            );
            var since = Clock.Time;
            pilot.WaitUntil(() => Clock.Time > since + 0.55f);
        }

        /// <summary>Makes the gesture of a touch type: a tap on a part for 1 to 4, a swipe from the belly for 5 and 6.</summary>
        public void TouchPet(int type)
        {
            var isSwipe = type > PlayerAniController.Parts.Count;
            var point = pilot.PointOn(PlayerAniController.Parts[isSwipe ? 1 : type - 1]);
            if (isSwipe)
                pilot.Drag(point, point + new Vector2(type == 5 ? -120 : 120, 0), frames: 4);
            else
                pilot.Tap(point);
        }

        /// <summary>The middle of what the player can see, and touch, of a part.</summary>
        public Vector2 PointOn(string part)
        {
            const int Columns = 30;
            var spacing = Screen.Size.X / Columns;
            List<Vector2> points =
            [
                .. from column in Enumerable.Range(0, Columns)
                from row in Enumerable.Range(0, (int)(Screen.Size.Y / spacing))
                let point = new Vector2(column + 0.5f, row + 0.5f) * spacing
                where
                    Physics.Raycast(Camera.Main.ScreenToRay(point), out var hit, layers: PlayerAniController.PlayerAni)
                    && hit.Entity.Name == part
                    && HitTest.At(point) is null
                select point,
            ];
            pilot.Expect(points.Count >= 6, $"\"{part}\" to be large enough to touch");
            return points.MinBy(point => points.Sum(other => Vector2.Distance(point, other)));
        }
    }
}
