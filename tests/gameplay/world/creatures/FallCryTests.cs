/*
 * Kills a flyer in mid-air twice and counts its scream among the sounds heard in each fall.
 * Between the two falls it is brought back to life, by a different route for a player's creature
 * than for a wild one, and must have returned to IdleA before it is lifted again.
 */
using Blabbit.Content;
using Blabbit.Gameplay.Controllers;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Tests;

/// <summary>A flyer killed on the wing cries out as it drops, once, and again the next time that it falls.</summary>
public class FallCryTests
{
    private const float Height = 40;

    [Theory]
    [InlineData("archae")]
    [InlineData("pterosaurs")]
    [InlineData("Pterosaurus")]
    [InlineData("Dimorphodon")]
    [InlineData("Quetzalcoatlus")]
    public void A_flyer_cries_once_for_each_fall(string name)
    {
        var above = Paddock.Plain + Vector3.Up * Height;
        // Edition names begin with a small letter and wild kinds with a capital.
        var isPlayable = char.IsLower(name[0]);
        using var app = isPlayable ? Paddock.Play(name, above) : Paddock.Start();
        var flyer = isPlayable
            ? (SpeciesController)Player.Instance!.PlayerCreature!
            : SpeciesTests.Named(name).Dummy(above);
        var cry = flyer.Clips[((Flight)flyer.Profile.Locomotion).Scream].Name;

        Assert.Equal(1, CriesInAFall());
        // With the walk's interface present, the player's death stops the clock, and the game is
        // continued only after that has happened.
        if (World.Find<UIWalkScene>() is { } hud)
        {
            app.WaitUntil(() => Clock.TimeScale == 0, 10);
            hud.ContinueGame();
        }
        else
            flyer.RevivalPlayer();
        app.WaitUntil(() => flyer.State == "IdleA", 5);
        Assert.Equal(1, CriesInAFall());

        int CriesInAFall()
        {
            flyer.body.Velocity = Vector3.Zero;
            flyer.Transform.Position = above;
            app.Frames(2);
            flyer.anm.Play($"{flyer.Profile.Prefix}|Statio");
            app.Frames(10);
            Assert.Equal("Statio", flyer.State);
            // Sounds made before the kill must not count, and the tally waits for Die2 so that a
            // repeated cry late in the fall is caught.
            app.Heard.Clear();
            flyer.Health = 0;
            app.WaitUntil(() => flyer.State == "Fall", 2);
            app.WaitUntil(() => flyer.State == "Die2", 10);
            return app.Heard.Count(clip => clip == cry);
        }
    }
}
