/*
 * Checks how a player's level, health and water change, in apps opened by Paddock.Play. Stored
 * progress goes in through the prepare callback, and the tests then call the player's methods
 * directly instead of playing for the result. The walking player's body is reached through
 * PlayerCreature, the glider through PlayerMove, and both only once the app has started.
 */
using Blabbit.Gameplay.Shell;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Tests;

public class PlayerTests
{
    /// <summary>
    /// The saved value drops the fraction, so 4.7 leaves 4. One gain can cross several levels: 3 +
    /// 30 = 33 reaches level 3 with 8 left, so the first two levels cost 25 together. A stored
    /// level of -7 counts as 1. Attack is the level plus 9 in the rows up to 49, but 50 at level
    /// 50.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 4.7f, 1, 4, 10)]
    [InlineData(1, 3, 30, 3, 8, 12)]
    [InlineData(48, 4700, 100, 49, 0, 58)]
    [InlineData(49, 4800, 300, 50, 200, 50)]
    [InlineData(-7, 0, 5, 2, 0, 11)]
    public void Experience_carries_over_from_level_to_level_and_is_saved(
        int level,
        int exp,
        float gain,
        int newLevel,
        int saved,
        float attack
    )
    {
        using var app = Paddock.Play(
            "tyrannosaurus",
            prepare: () => (PlayerPrefsKey.PlayerLevel, PlayerPrefsKey.PlayerCurrentExp) = (level, exp)
        );
        var player = Player.Instance!;
        // Lowered first so that a refill shows: a new level brings health to 100, while a gain
        // within the level leaves it at 40.
        player.PlayerCreature!.Health = 40;
        player.AddLevelExp(gain);

        Assert.Equal((newLevel, saved), (PlayerPrefsKey.PlayerLevel, PlayerPrefsKey.PlayerCurrentExp));
        Assert.Equal(attack, player.PlayerAttack);
        Assert.Equal(newLevel == level ? 40 : 100, player.PlayerCreature.Health);
    }

    [Fact]
    public void A_stored_level_beyond_the_last_is_the_last_and_gathers_nothing()
    {
        using var app = Paddock.Play("tyrannosaurus", prepare: () => PlayerPrefsKey.PlayerLevel = 900);
        Player.Instance!.AddLevelExp(9999);
        Assert.Equal((50, 0), (Player.Instance.CurrentLevel, Player.Instance.CurrentExp));
    }

    [Fact]
    public void A_level_earned_by_its_last_blow_does_not_raise_a_fallen_player()
    {
        using var app = Paddock.Play("tyrannosaurus");
        var (player, body) = (Player.Instance!, Player.Instance!.PlayerCreature!);
        body.Health = 0;
        app.Frames(5);
        // Five points are just enough to leave level 1. A new level refills health, and here that
        // must not bring back a body already at 0.
        player.AddLevelExp(5);
        app.Frames(300);
        Assert.Equal((2, true), (player.CurrentLevel, body.IsDead));
    }

    [Fact]
    public void The_glider_is_only_hurt_once_it_has_landed()
    {
        using var app = Paddock.Play("glider");
        var glider = Player.Instance!.PlayerMove!;
        glider.BeAttack(30);
        Assert.Equal(100, glider.Health);

        glider.FlyLand();
        glider.BeAttack(30);
        Assert.Equal((70, false), (glider.Health, glider.IsDead));
        // 70 - 90 would be -20, so this also checks that health stops at 0.
        glider.BeAttack(90);
        Assert.Equal((0, true), (glider.Health, glider.IsDead));
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 99)]
    public void After_a_continue_the_glider_is_full_and_thirsty_only_if_wounds_had_ended_it(
        bool ofThirst,
        int waterLater
    )
    {
        using var app = Paddock.Play("glider");
        var glider = Player.Instance!.PlayerMove!;
        if (ofThirst)
            glider.WaterValue = 0.004f;
        else
        {
            glider.FlyLand();
            glider.BeAttack(200);
        }
        app.Seconds(1);
        // Death by wounds leaves a call pending and death by thirst leaves none, in step with the
        // water lost later: 1 in ten seconds after wounds, nothing after thirst.
        Assert.Equal(ofThirst, !glider.IsCallPending());

        // The second call must change nothing. If it doubled the drain, water would end at 98
        // instead of 99, far outside the tolerance of 0.02.
        glider.RevivalPlayer();
        glider.RevivalPlayer();
        Assert.Equal((false, 100f), (glider.IsDead, glider.WaterValue));
        app.Seconds(10);
        Assert.Equal(waterLater, glider.WaterValue, 0.02f);
    }
}
