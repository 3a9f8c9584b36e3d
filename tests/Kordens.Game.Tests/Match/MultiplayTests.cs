/*
 * Runs four-racer matches in the Multiplay and Replay modes and checks how touches, commands and
 * controllers reach the racers. A test gets its match from the Multiplay method, which fills the
 * setup as for an offline match, changes the mode, enters the scene and runs to GO. In a Multiplay
 * match the roster divides the racers between a main controller, which holds the one under the
 * player's touches, and an online controller, which holds the others and passes replayed actions
 * and positions on to them. Commands travel as events, so a test subscribes first, with Listen or
 * by hand, then acts and compares what was heard.
 */
namespace Kordens.Game.Tests.Match;

public sealed class MultiplayTests
{
    /// <summary>
    /// Serves also as the last place and, since racers are indexed from 0, as the first index out
    /// of range.
    /// </summary>
    private const int Racers = 4;

    [Fact]
    public void A_four_racer_Multiplay_match_runs_on_the_players_touches_and_ranks_the_player_last_when_forced()
    {
        using var game = Multiplay(Maps.Flat);
        var roster = (MultiplayerOnlineMamager)game.Runner.Roster._MultiplayerOnline;
        var racers = game.Racers.ToList();
        var player = (Character)game.Runner.MainPlayer!;
        var settings = GameParamManager.Instance.Settings;

        var behind = racers
            .Select(racer => ((Character)racer).SyncPosition.X)
            .Select(x => game.Runner._mapModel!._MapParam._start.X - x)
            .ToList();
        Assert.Equal(settings.BeginX, behind[0], tolerance: 0.001);
        // Four racers have three gaps of randRandom / 4 between them, so the last one stands three
        // quarters of randRandom behind the first, give or take 20 percent.
        var spread = settings.randRandom / Racers * (Racers - 1);
        Assert.InRange(behind[^1], settings.BeginX + spread * 0.8f - 0.001, settings.BeginX + spread * 1.2f + 0.001);
        Assert.All(racers, racer => Assert.IsType<Character>(racer));
        Assert.Equal([player], roster.m_MainController.Characters);
        Assert.Equal(racers.Where(racer => racer != player), roster.m_OnlineController.Characters);
        Assert.Empty(roster.m_BotController.Characters);
        Assert.Equal("", roster.GetPlayerNameObj(player.UserID));

        // Every racer runs by itself; the player jumps on a touch, held for a quarter of a second.
        var commands = Listen(player, enumCharEvent.ON_JUMP_INPUT_DOWN, enumCharEvent.ON_JUMP_INPUT_UP);
        var samples = new List<long>();
        EventSystemServiceStatic.AddListener<string, Vector2>(
            null,
            MultiplayerTimeline.SYNC_POSITION,
            (id, _) =>
            {
                if (id == player.UserID)
                    samples.Add(GameTime.Tick);
            }
        );
        game.Run(1);
        game.Hold(true).Run(0.5).Hold(false);
        game.Run(1);

        Assert.All(racers, racer => Assert.True(((Character)racer).AfterStart()));
        // The down command repeats while the touch is held, about fifteen times here, whereas the
        // release sends a single up command.
        Assert.InRange(commands.Count(key => key == enumCharEvent.ON_JUMP_INPUT_DOWN), 14, 16);
        Assert.Equal(1, commands.Count(key => key == enumCharEvent.ON_JUMP_INPUT_UP));
        // Zip pairs each report with the one after it, so the gap between neighbouring position
        // reports has to stay at 3 or 4 ticks.
        Assert.All(samples.Zip(samples.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 3, 4));

        // A card from the card bar reaches the player's racer, which plays it.
        var traps = NewTrapManager.Instance.TrapControllers.Count;
        EventSystemServiceStatic.DispatchAllEnum(enumCharEvent.MAIN_CHARACTER_DEPLOY_CARD, enumCardType.Bomb, 1);
        Assert.Equal(traps + 1, NewTrapManager.Instance.TrapControllers.Count);

        game.Runner.StopGameMainWinLast();
        var places = racers.Select(racer =>
            GameParamHelper.Find(game.Runner.gameParam.ListPlayers, racer.UserID)!.Ranking
        );
        // The zeros blank out the other racers, so this checks only that the player is fourth; the
        // next assertion covers the rest.
        Assert.Equal(
            racers.Select(racer => racer == player ? Racers : 0),
            places.Select((place, i) => racers[i] == player ? place : 0)
        );
        // The others get places 1 to 3 in the order of the racer list.
        Assert.Equal([1, 2, 3], places.Where((_, i) => racers[i] != player));
    }

    [Fact]
    public void In_a_replay_every_racer_is_replayed_under_the_online_controller_and_the_player_is_told_by_its_id()
    {
        using var game = Multiplay(Maps.Flat, mode: enumGameMode.Replay);
        var roster = (MultiplayerOnlineMamager)game.Runner.Roster._MultiplayerOnline;

        // IsPlayer is true for each racer of a replay and so cannot tell which one is the user's
        // own; GetMainPlayer has to find that one by MainPlayerID.
        Assert.All(game.Racers, racer => Assert.True(racer is SimulateCharacter && racer.IsPlayer()));
        Assert.Equal(game.Racers, roster.m_OnlineController.Characters);
        Assert.Equal(GameParamHelper.MainPlayerID, roster.GetMainPlayer()?.UserID);
    }

    [Fact]
    public void A_Multiplay_racer_keeps_one_pet_over_resets_and_one_listener_of_each_command()
    {
        using var game = Multiplay(Maps.Flat, RaceProfile.WithPet("CP_001"));
        var player = (Character)game.Runner.MainPlayer!;
        var pets = Stage.FindAll<PetFollow>().Count();

        // Two resets in a row would raise the pet count if a reset spawned a pet without dropping
        // the old one.
        player.ResetAll(stopAI: false);
        player.ResetAll(stopAI: false);
        // After one removal the listeners are added twice, so a second AddCharacterEvent that
        // ignored the first would turn one dispatch into two recorded taps.
        player.RemoveCharacterEvent();
        player.AddCharacterEvent();
        player.AddCharacterEvent();
        var taps = 0;
        EventSystemServiceStatic.AddListener<string, int, List<RecordValue>>(
            null,
            MultiplayerTimeline.RECORD_ACTION,
            (id, key, _) => taps += id == player.UserID && key == (int)enumCharEvent.TAP_TAKE_TREASURE ? 1 : 0
        );
        EventSystemServiceStatic.DispatchEnum(player, enumCharEvent.TAP_TAKE_TREASURE);

        Assert.Equal(pets, Stage.FindAll<PetFollow>().Count);
        Assert.NotNull(player.PlayerPet);
        Assert.Equal(1, taps);
    }

    [Theory]
    [InlineData(enumGameMode.Offline)]
    [InlineData(enumGameMode.Multiplay)]
    public void A_Multiplay_racer_is_shoved_even_when_unhurtable_keeps_its_trail_and_its_gear_off_the_setup(
        enumGameMode mode
    )
    {
        // The same steps run in both modes, and the offline racer gives the contrast: it is not
        // shoved while immortal, its trail stops when it is destroyed, and its new boots are
        // written into the setup entry.
        var isMultiplay = mode == enumGameMode.Multiplay;
        using var game = isMultiplay ? Multiplay(Maps.Flat) : Headless.Race(Maps.Flat, racers: Racers);
        var racer = (PlayerController)game.Runner.MainPlayer!;
        var entry = GameParamHelper.Find(game.Runner.gameParam.ListPlayers, racer.UserID)!;
        // Read before SetBootID, because entry is the live setup object that the offline racer
        // writes to.
        var boots = entry.BootID;
        game.Run(0.5);

        racer.SetStateImmortal();
        var lift = racer.Velocity.Y;
        racer.ThrowBackPlayer();
        var (wasShoved, isJump) = (racer.Velocity.Y > lift, racer.IsJump());

        racer.SetBootID("CB_009");
        racer.PlayerModel._ghostTrail.IsEmitting = true;
        racer.SetPlayerDestroy(enumDieBy.BY_TRAP, enumCardType.Bomb);

        Assert.Equal((isMultiplay, false), (wasShoved, isJump));
        Assert.Equal(isMultiplay, racer.PlayerModel._ghostTrail.IsEmitting);
        Assert.Equal(isMultiplay ? boots : "CB_009", entry.BootID);
    }

    [Fact]
    public void A_Multiplay_racer_asks_for_jumps_at_markers_only_as_a_bot_and_logs_the_hits_its_shield_takes()
    {
        using var game = Multiplay(Maps.Flat);
        var (player, other) = ((Character)game.Runner.MainPlayer!, (Character)game.Racers[1]);
        var marker = Stage.Spawn(new Node("Marker") { Tag = GameContant.Tag_JumpMarker }).Add(new BoxArea());
        var asked = new List<string>();
        foreach (var racer in new[] { player, other })
            EventSystemServiceStatic.AddListener<JumpState>(
                racer,
                EVENT_NAME.ON_TRIGER_AI_JUMP,
                state => asked.Add($"{racer.UserID} {state}")
            );

        // Both racers touch the same marker, but only the one turned into a Bot may ask for a
        // jump, so the list ends with one entry.
        other.SetPlayerType(enumPlayerType.Bot);
        foreach (var racer in new[] { player, other })
            racer.OnContact(new Contact(ContactPhase.Enter, marker, marker));

        Assert.Equal([$"{other.UserID} {JumpState.Jump_Hold}"], asked);

        game.Run(1);
        player.DeployCard(enumCardType.Shield, 1);
        game.Tick();
        var hp = player.CurrentHP;
        Log.Enabled = true;
        // The shield takes all 10 points, so the hit points stay as they were and the log line is
        // what shows the hit.
        player.InjunDamage(10, enumCardType.Bomb, other.UserID, -1);
        Assert.Equal(hp, player.CurrentHP);
        Assert.Contains(game.Log.Lines(LogLevel.Info), line => line.StartsWith("[Power Shield] d:"));
    }

    [Theory]
    [InlineData(0, 50)]
    [InlineData(10, 40)]
    public void A_Multiplay_racer_takes_the_hit_points_it_is_given_and_then_loses_the_damage(int damage, int left)
    {
        using var game = Multiplay(Maps.Flat);
        var player = (Character)game.Runner.MainPlayer!;

        // The arguments are the hit points, the maximum and the damage: 50 less 10 leaves 40,
        // while the maximum is 200 in both cases.
        player.UpdateHP(50, 200, damage);

        Assert.Equal((200, left), (player.MaxHP, player.CurrentHP));
    }

    [Fact]
    public void A_touch_on_the_card_bar_is_not_the_racers_and_a_locked_racer_hears_only_its_reborn_tap()
    {
        using var game = Multiplay(Maps.Flat).Run(0.5);
        var player = game.Runner.MainPlayer!;
        var commands = Listen(
            player,
            enumCharEvent.SET_PLAYER_RUN,
            enumCharEvent.ON_JUMP_INPUT_DOWN,
            enumCharEvent.ON_JUMP_INPUT_UP,
            enumCharEvent.TAP_REBORN
        );
        var card = game.Hud._uiSelectTrapEnergy._listDeploys.First(card => card.Node.IsActive);

        game.ClickAt(card.Node.Frame.CanvasCenter);
        Assert.DoesNotContain(enumCharEvent.SET_PLAYER_RUN, commands);
        Assert.DoesNotContain(enumCharEvent.ON_JUMP_INPUT_DOWN, commands);
        commands.Clear();
        game.ClickAt(Vector2.Zero);
        // The down command can repeat while a touch lasts, so Distinct reduces the list to the two
        // kinds in order of first arrival.
        Assert.Equal([enumCharEvent.ON_JUMP_INPUT_DOWN, enumCharEvent.ON_JUMP_INPUT_UP], commands.Distinct());

        commands.Clear();
        // The list is not cleared between the locked click and the touch in the REBORN state, so
        // the single TAP_REBORN also shows that the locked click sent nothing.
        game.Runner.LockControl(true, true, true, StateCard.LOCK_CONTROL);
        game.ClickAt(Vector2.Zero);
        player.SetPlayerState(PlayerState.REBORN);
        game.Hold(true);
        Assert.Equal([enumCharEvent.TAP_REBORN], commands);
    }

    [Fact]
    public void The_online_controller_sends_its_own_racers_the_command_that_an_action_text_names()
    {
        using var game = Multiplay(Maps.Flat);
        var player = game.Runner.MainPlayer!;
        var other = game.Racers.First(racer => racer != player);
        var heard = new List<string>();
        foreach (var racer in new[] { player, other })
        {
            EventSystemServiceStatic.AddListenerEnum<int>(
                racer,
                enumCharEvent.SET_END_RAKING,
                rank => heard.Add($"{racer.UserID} SET_END_RAKING {rank}")
            );
            EventSystemServiceStatic.AddListenerEnum(
                racer,
                enumCharEvent.SET_START_RUN,
                () => heard.Add($"{racer.UserID} SET_START_RUN")
            );
            EventSystemServiceStatic.AddListenerEnum<MovementChange>(
                racer,
                enumCharEvent.UPDATE_POSITION,
                change => heard.Add($"{racer.UserID} UPDATE_POSITION {change.Position.X}")
            );
        }

        (string Text, string? Heard)[] actions =
        [
            ("SET_END_RAKING,2", "SET_END_RAKING 2"),
            ("SET_END_RAKING", null),
            ("SET_START_RUN", "SET_START_RUN"),
            ("NONE", null),
            ("7", null),
            ("UPDATE_POSITION", null),
        ];
        // A command is heard only when the text names it and brings the argument it needs. A
        // missing rank, NONE, a bare number and UPDATE_POSITION, whose listeners take a
        // MovementChange, come to nothing, and the player hears none of the texts meant for the
        // other racer.
        foreach (var (text, expected) in actions)
        {
            heard.Clear();
            EventSystemServiceStatic.DispatchAll(MultiplayerTimeline.REPLAY_ACTION, other.UserID, text);
            Assert.Equal(expected is null ? [] : new[] { $"{other.UserID} {expected}" }, heard);
        }

        heard.Clear();
        var change = new MovementChange(enumChangePosition.Position, new(3, 0), 1, 0, 0);
        // The player belongs to the main controller, not the online one, so the text and the
        // position addressed to it are not passed on; only the other racer's change arrives, with
        // X at 3.
        EventSystemServiceStatic.DispatchAll(MultiplayerTimeline.REPLAY_ACTION, player.UserID, "SET_START_RUN");
        foreach (var racer in new[] { player, other })
            EventSystemServiceStatic.DispatchAll(MultiplayerTimeline.REPLAY_POSITION, racer.UserID, change);
        Assert.Equal([$"{other.UserID} UPDATE_POSITION 3"], heard);
    }

    [Fact]
    public void Handing_the_touch_control_on_moves_the_racer_to_the_main_controller_and_the_camera_after_it()
    {
        using var game = Multiplay(Maps.Flat);
        var roster = (MultiplayerOnlineMamager)game.Runner.Roster._MultiplayerOnline;
        var racers = game.Racers.ToList();
        var player = game.Runner.MainPlayer!;
        var index = racers.FindLastIndex(racer => racer != player);
        var followed = new List<ICharacter>();
        EventSystemServiceStatic.AddListenerEnum<ICharacter>(
            null,
            enumCharEvent.CHANGE_CAMERA_FOLLOW_CHAR,
            followed.Add
        );

        // Index 4 is one past the last racer, so nothing may change hands and the camera stays.
        // Adding a racer that the online controller already holds must not raise its count from 3
        // either.
        EventSystemServiceStatic.DispatchAllEnum(enumCharEvent.SWITCH_MAIN_CONTROL_INDEX, Racers);
        roster.m_OnlineController.AddControl(racers[index]);
        Assert.Equal([player], roster.m_MainController.Characters);
        Assert.Equal(Racers - 1, roster.m_OnlineController.m_Counter);
        Assert.Empty(followed);

        EventSystemServiceStatic.DispatchAllEnum(enumCharEvent.SWITCH_MAIN_CONTROL_INDEX, index);
        Assert.Equal([racers[index]], roster.m_MainController.Characters);
        // The former player joins neither list: the main controller holds just the new racer, and
        // the online one just the two that are left.
        Assert.Equal(
            racers.Where(racer => racer != player && racer != racers[index]),
            roster.m_OnlineController.Characters
        );
        Assert.Null(roster.m_OnlineController.GetCharacter(racers[index].UserID));
        Assert.Equal([racers[index]], followed);
    }

    /// <summary>A Multiplay match of four on a map given as text, at GO.</summary>
    internal static Headless Multiplay(
        string map,
        Action<UserData>? adjust = null,
        enumGameMode mode = enumGameMode.Multiplay
    )
    {
        var race = new RaceOptions
        {
            MapText = map,
            Racers = Racers,
            AdjustProfile = adjust,
        };
        var game = Headless.BootForRace(race);
        var (matches, profile) = (GameParamManager.Instance, game.Profile);
        // Set before InputDateOffline, which fills the field up to this number.
        matches._gameParamEditor.NumberPlayer = Racers;
        ArenaMapsController.Instance.SetPlayWithArena(race.Arena, profile.GameTut, profile.PlayTimes);
        matches.InputDateOffline(race.Arena, race.Map!.Value, profile);
        // InputDateOffline sets the mode to Offline, so the wanted mode is written after it, and
        // before MatchScene.Enter starts the match from this setup.
        matches.GameParamInput.gameParam.Mode = mode;
        MatchScene.Enter();
        return game.RunUntilGo();
    }

    /// <summary>The commands aimed at a racer, in order, from now on.</summary>
    private static List<enumCharEvent> Listen(ICharacter racer, params enumCharEvent[] keys)
    {
        // The list goes on filling after the return; a caller clears it between steps to see one
        // step's commands alone.
        var heard = new List<enumCharEvent>();
        foreach (var key in keys)
            EventSystemServiceStatic.AddListenerEnum(racer, key, () => heard.Add(key));
        return heard;
    }
}
