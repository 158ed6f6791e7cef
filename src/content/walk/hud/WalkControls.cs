using Blabbit.Gameplay.Walk;

namespace Blabbit.Content;

/// <summary>The stick, and the action buttons that an edition's player has: the most used under the thumb, the rest round it.</summary>
internal sealed class WalkControls
{
    private const float Size = 76;

    private static readonly Spot Thumb = Spot.BottomRight(-84, 92, 112);

    private readonly Entity controls;

    public WalkControls(Entity parent, Edition edition, Player player)
    {
        controls = parent.Controls();
        AddStick(controls);
        var all = PlayerButtons.Of(edition);
        var (drink, eat) = (AddIfAny(all, CreatureButtons.Drink), AddIfAny(all, CreatureButtons.Eat));
        (Drink, Eat) = (Occasional(drink), Occasional(eat));

        // Climbing belongs above diving.
        var always = all.Where(button => button.Action != drink?.Action && button.Action != eat?.Action).ToList();
        var others = always.Skip(1).OrderBy(button => button.Icon != Icons.Dive).Select(Add).ToList();
        Add(always[0]).Widget.MoveTo(Thumb);
        Moving = [drink, eat, others.ElementAtOrDefault(0), others.ElementAtOrDefault(1)];
        if (others.Count > 2)
            KeepInSpareSpot(others[2]);
        if (player.Entity.Get<PlayerMoveController>() is { } glider)
            KeepInSpareSpot(
                controls.RoundButton("FlyLand", Spot.BottomRight(0, 0, Size), Icons.Wing, Theme.Teal, glider.FlyLand)
            );
    }

    public Entity Drink { get; }
    public Entity Eat { get; }

    /// <summary>The four that <see cref="UIScreenOrientation"/> places; null for one that this player lacks.</summary>
    public TouchButton?[] Moving { get; }

    /// <summary>
    /// In the bottom left corner; on a landscape screen so narrow that the row of buttons reaches the corner, above that
    /// row.
    /// </summary>
    private static void AddStick(Entity controls)
    {
        const float Size = 156;
        var stick = controls.Stick(Spot.BottomLeft(98, 108, Size)).Widget;
        var canvas = controls.GetInParents<Canvas>()!;
        // The row's first button stands this far from the right edge, and is 76 across.
        const float RowReach = 100 * TouchButton.OffsetUnit + 38 + 8;
        stick.Mirroring(() =>
            stick.Position = new(
                98,
                Screen.IsLandscape && canvas.Size.X < 98 + Size / 2 + RowReach
                    ? 15 * TouchButton.OffsetUnit + 38 + 8 + Size / 2
                    : 108
            )
        );
    }

    /// <summary>On a narrow screen it is above the stick, where it does not cover the player.</summary>
    private static void KeepInSpareSpot(Button button) =>
        button.Mirroring(() => button.Widget.Position = Screen.IsLandscape ? new(-72, 221) : new(-424, 246));

    private TouchButton Add(PlayerButton button) =>
        controls.ActionButton(button.Action, Spot.BottomRight(0, 0, Size), button.Icon, button.Color);

    private TouchButton? AddIfAny(IEnumerable<PlayerButton> buttons, PadAction action) =>
        buttons.FirstOrDefault(button => button.Action == action) is { } found ? Add(found) : null;

    /// <summary>It pops up when there is something to use it on. Without a button, the display switches an empty entity.</summary>
    private Entity Occasional(TouchButton? button)
    {
        button?.Entity.Add(new PopIn());
        return (button?.Entity ?? controls.Child("NoButton")).Inactive();
    }
}
