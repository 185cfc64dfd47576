/*
 * Drives the character through CharacterMng, its current rig and the on-screen controls, in a bare
 * test room. InRoom starts a simulation for each case, and nothing happens over time until the
 * script passes seconds or ticks. The tests therefore call, let a measured time go by and read the
 * state on either side of a deadline. Much of that state is static, in CharacterGlobalPrefs and
 * UiManager.
 */
namespace Lanterndeep.Tests;

public class CharacterFacadeTests
{
    private static SceneObject Body => CharacterMng.CharacterTransform;

    private static void InRoom(bool thirdPerson, Action<Simulation, TestRoom> script) =>
        Simulation.Run(sim => script(sim, TestRoom.Open(sim, thirdPerson: thirdPerson)));

    [Theory, InlineData(false), InlineData(true)]
    public void A_scripted_walk_lasts_half_a_second_a_metre_and_more_and_drops_a_second_one_meanwhile(bool thirdPerson) =>
        InRoom(thirdPerson, (sim, room) =>
        {
            // Both marks are set at the body's own height, so that the distances measured later
            // are along the floor only.
            var mark = room.Scene.Add("Mark", room.Start.Ahead(3).Position with { Y = Body.Position.Y });
            var elsewhere = room.Scene.Add("Elsewhere", room.Start.Right(2).Position with { Y = Body.Position.Y });
            var (arrived, diverted) = (0, 0);
            Assert.Equal(2, CharacterMng.HowMuchTimeToMove(mark.Position), 0.01f);

            CharacterMng.MoveDirect(mark.Position, mark.Rotation, 1, mark, () => arrived++);
            // This call comes while the first walk is under way, so it must neither divert the
            // body nor run its callback.
            CharacterMng.MoveDirect(elsewhere.Position, elsewhere.Rotation, 1, elsewhere, () => diverted++);
            // The walk of three metres is due to take 2 seconds: at 1.9 it must still be going,
            // and at 2.2 it must be over.
            sim.Pass(1.9f);
            Assert.True(Vector3.Distance(Body.Position, mark.Position) > 0.05f, "The walk ended early.");
            sim.Pass(0.3f);
            // Rounding to one decimal accepts a body within about 5 cm of the mark.
            Assert.Equal((0, 1, 0, false), (MathF.Round(Vector3.Distance(Body.Position, mark.Position), 1), arrived, diverted, CharacterGlobalPrefs.CalledMoveDirect));

            // With 0 as the third argument the body is there at once, but the flag stays up for a
            // moment longer and the callback does not run.
            CharacterMng.MoveDirect(elsewhere.Position, elsewhere.Rotation, 0, elsewhere, () => diverted++);
            Assert.Equal((0, true), (MathF.Round(Vector3.Distance(Body.Position, elsewhere.Position), 1), CharacterGlobalPrefs.CalledMoveDirect));
            sim.Pass(0.15f);
            Assert.Equal((false, 0), (CharacterGlobalPrefs.CalledMoveDirect, diverted));
        });

    [Fact]
    public void The_action_button_keeps_its_first_action_until_it_is_hidden() => InRoom(thirdPerson: false, (sim, _) =>
    {
        var taken = new List<string>();
        var button = OnScreenControls.ActionButton;
        CharacterMng.SetNewFBttn(true, () => taken.Add("first"), 0);
        CharacterMng.SetNewFBttn(true, () => taken.Add("second"), 1);
        sim.Press(Key.F);
        // The second call must change neither the action nor the picture. The picture is on a
        // child named "Icon" where there is one, otherwise on the button itself.
        Assert.Equal(UIMng.ActionSprites[0], (button.Object.FindNamed("Icon") ?? button.Object).Get<Picture>().Sprite);

        // Hiding the button releases the first action, which is what lets the third one be taken.
        CharacterMng.SetNewFBttn(false);
        Assert.False(button.Object.IsActive);
        CharacterMng.SetNewFBttn(true, () => taken.Add("third"), 1);
        sim.Pass(0.5f);
        sim.Press(Key.F);
        Assert.Equal(["first", "third"], taken);
    });

    [Fact]
    public void One_choice_wires_only_the_first_button_but_shows_the_pair() => InRoom(thirdPerson: true, (sim, _) =>
    {
        var chosen = 0;
        CharacterMng.SetTwoBttns(true, [() => chosen++]);
        var buttons = OnScreenControls.LRBttns;
        Assert.Equal((true, true, false), (buttons[1].Object.IsActive, buttons[0].Clicked is not null, buttons[1].Clicked is not null));
        sim.Pass(0.5f);
        sim.Press(Key.Q);
        sim.Press(Key.E);
        // Both keys were pressed, but only one button has an action, so the count stops at 1.
        Assert.Equal(1, chosen);
    });

    [Fact]
    public void A_second_water_tween_takes_over_from_where_the_first_had_got_to() => InRoom(thirdPerson: true, (sim, _) =>
    {
        ChoiceCharacter.CallFloatWater(2, 1);
        sim.Pass(0.5f);
        Assert.Equal(1.5f, CharacterGlobalPrefs.IsWater, 0.05f);
        ChoiceCharacter.CallFloatWater(1, 1);
        // From 1.5 down to 1 in a second, 0.6 seconds in gives 1.2. A tween that started over from
        // 2 would stand at 1.4 and fail the range.
        sim.Pass(0.6f);
        Assert.InRange(CharacterGlobalPrefs.IsWater, 1, 1.25f);
        sim.Pass(0.5f);
        Assert.Equal(1, CharacterGlobalPrefs.IsWater);
    });

    /// <summary>
    /// The stick is held on the diagonal. At length 1 its two components are 0.707 each and add up
    /// to 1.41; at 0.1 they add up to 0.14, and the pace is raised to 0.8; at 10 the cap in water 2
    /// is 2.2 * 1.9 / 2 = 2.09.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1, 0.8f)]
    [InlineData(1, 1, 1.41f)]
    [InlineData(10, 2, 2.2f * 1.9f / 2)] // the wading pace, slowed further in deeper water
    public void Any_deflection_runs_at_least_at_the_slowest_pace_and_water_caps_it(float length, float water, float blend) =>
        InRoom(thirdPerson: true, (sim, _) =>
        {
            CharacterGlobalPrefs.IsWater = water;
            var joystick = OnScreenControls.NewJoystick;
            for (var frame = 0; frame < 120; frame++)
            {
                joystick.OutputVectorValue(new Vector2(1, 1).Normalized() * length);
                sim.Tick();
            }

            Assert.Equal(blend, CharacterMng.Character3d.Animator.GetFloat("Speed"), 0.02f);
        });

    [Theory]
    [InlineData(false, 0.8f)]
    [InlineData(true, 2.3f)]
    public void Death_hides_the_controls_at_once_and_gives_up_the_game_after_the_fall(bool suffocating, float seconds) =>
        InRoom(thirdPerson: true, (sim, _) =>
        {
            var control = CharacterMng.CurrentControlChar;
            // Set before the death, because it decides which fall is played and so how long the
            // game waits.
            control.SetCharacterBool("NoAir", suffocating);
            control.SetDead(true);
            Assert.False(CharacterGlobalPrefs.JoystickEnabled);
            // The two passes bracket the deadline: for 0.8 seconds the game must still be in play
            // at 0.75 and be over at 0.85.
            sim.Pass(seconds - 0.05f);
            Assert.Equal(UiManager.State.Play, UiManager.DefaultState);
            sim.Pass(0.1f);
            Assert.Equal(UiManager.State.GameOver, UiManager.DefaultState);
        });

    [Theory, InlineData(true), InlineData(false)]
    public void A_body_that_dies_or_loses_control_while_running_stops_and_does_not_slide_on(bool dies) => InRoom(thirdPerson: true, (sim, _) =>
    {
        var start = Body.Position;
        OnScreenControls.NewJoystick.OutputVectorValue(Vector2.UnitY);
        sim.Pass(0.5f);
        // Makes sure that the body was really running, or standing still afterwards would prove
        // nothing. The script never centres the stick, so the stop has to come from the death or
        // the loss of control.
        Assert.True(Vector3.Distance(start, Body.Position) > 0.2f);
        if (dies)
            CharacterMng.CurrentControlChar.SetDead(true);
        else
            CharacterMng.CurrentControlChar.EDBool("", true, disablecolliders: false);
        // The body has 0.3 seconds to come to rest, and only the half second after that must show
        // no movement.
        sim.Pass(0.3f);
        var stopped = Body.Position;
        sim.Pass(0.5f);
        Assert.Equal(0, Vector3.Distance(stopped, Body.Position), 0.01f);
    });

    /// <summary>
    /// The columns after the code are the lantern before, then the axe and the lantern after. The
    /// axe stays in hand in first person, even after the hammer, and is put away in third person;
    /// the lantern returns to what it was.
    /// </summary>
    [Theory]
    [InlineData(false, Interaction.Axe, true, true, true)]
    [InlineData(true, Interaction.Axe, true, false, true)]
    [InlineData(true, Interaction.Axe, false, false, false)]
    [InlineData(false, Interaction.Hammer, true, true, true)]
    public void A_tool_interaction_leaves_the_right_things_in_hand(bool thirdPerson, string code, bool lanternOn, bool axeAfter, bool lanternAfter) =>
        InRoom(thirdPerson, (sim, _) =>
        {
            var rig = CharacterMng.CurrentControlChar;
            rig.EDLantern(lanternOn);
            rig.EDExe(false);
            // On and then off plays the start and the end of the interaction; the code stays in
            // WhatCurrent afterwards.
            rig.EDBool(code, true, false);
            rig.EDBool(code, false, false);
            sim.Tick();
            Assert.Equal((axeAfter, lanternAfter, code), (rig.Exe.IsActive, rig.Lantern!.IsActive, ControlCharacter.WhatCurrent));
        });
}
