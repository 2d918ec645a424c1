/*
 * Sets up the listen command and makes its recordings. Each tune, the whole set of effects and
 * each mix of the level get a GameRig of their own, with the tap connected before the sound in
 * question starts. Game time then runs on while the tap's Heard list grows, and a copy of that
 * list is both written as a WAV file and measured. With --measure, existing files are measured and
 * nothing is recorded.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Kerbjumper.Content.Soundtrack;
using Kerbjumper.Dev.Driving;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Dev.Listening;

/// <summary>
/// ./dev listen: records the tunes and a level driven by the autopilot through the real mixer, headless, to WAV
/// files, and prints a JSON line of measurements for each.
/// </summary>
internal static class ListenCommand
{
    /// <summary>Seconds recorded after a level ends, for the finish and the panels that follow.</summary>
    private const float Afterwards = 12;

    /// <summary>Seconds of quiet after each effect, for it to ring out.</summary>
    private const float EffectGap = 0.4f;

    public static Command Create()
    {
        var folder = new Argument<string>("dir") { Description = "Where the recordings go." };
        var level = new Option<int>("--level") { Description = "The level to drive.", DefaultValueFactory = _ => 1 };
        var car = new Option<string>("--car") { Description = "The car's key.", DefaultValueFactory = _ => "car1" };
        var loops =
            new Option<int>("--loops") { Description = "Times each tune is heard.", DefaultValueFactory = _ => 2 };
        var only = new Option<string>("--only")
        {
            Description = "tunes, effects, level or all.",
            DefaultValueFactory = _ => "all",
        };
        var measure = new Option<string[]>("--measure")
        {
            Description = "Only measure these WAV files, as this command writes them.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("listen", "Record the music and a level's sound, and measure them.")
        {
            folder, level, car, loops, only, measure,
        };
        command.SetAction(parsed =>
        {
            // Returns before the folder is created or a game is started. The option takes several
            // values after one name, so the folder goes in front of it, as in "listen out
            // --measure a.wav b.wav".
            if (parsed.GetValue(measure) is { Length: > 0 } files)
            {
                foreach (var file in files)
                    Print(SoundMeter.Measure(Path.GetFileName(file), WaveFile.Read(file)));
                return;
            }

            var directory = Directory.CreateDirectory(parsed.GetRequiredValue(folder)).FullName;
            var options = parsed.ToRigOptions();
            var which = parsed.GetValue(only);
            if (which is "all" or "tunes")
            {
                foreach (var tune in SoundContent.Tunes)
                    Print(RecordTune(tune.Name, parsed.GetValue(loops), options, directory));
            }
            if (which is "all" or "effects")
            {
                foreach (var line in RecordEffects(options, directory))
                    Print(line);
            }
            if (which is "all" or "level")
            {
                var request = new RunRequest(parsed.GetValue(level), parsed.GetRequiredValue(car));
                // The level is driven anew for each mix, so one request prints three lines.
                foreach (var mix in Enum.GetValues<LevelMix>())
                    Print(RecordLevel(request, mix, options, directory));
            }
        });
        return command;
    }

    /// <summary>
    /// ToJsonString does not indent by default, which keeps each measurement on a line of its own.
    /// </summary>
    private static void Print(JsonObject line) => Console.WriteLine(line.ToJsonString());

    private static JsonObject RecordTune(string name, int loops, RigOptions options, string directory)
    {
        using var game = new GameRig(options);
        var tap = Engine.Service<SoundTap>();
        tap.Connect();
        Music.Start(name);
        var length = Assets.Load<Playlist>(name)!.Tune.Length;
        // The extra half second takes the recording past the last seam. A tune of 30 s heard twice
        // is recorded for 60.5 s, and the meter is given its seams at 30 and 60 s.
        game.Wait(length * loops + 0.5f);
        var heard = tap.Heard.ToArray();
        var file = $"tune-{name}.wav";
        WaveFile.Write(Path.Combine(directory, file), heard);
        return SoundMeter.Measure(file, heard, Enumerable.Range(1, loops).Select(loop => (double)loop * length));
    }

    /// <summary>Plays every effect alone, a loop for two rounds before it is stopped, and measures each.</summary>
    private static List<JsonObject> RecordEffects(RigOptions options, string directory)
    {
        using var game = new GameRig(options);
        var tap = Engine.Service<SoundTap>();
        tap.Connect();
        // Start and End are indexes into the tap's samples, not seconds. They are noted while the
        // one long recording grows and cut out of it at the end.
        var pieces = new List<(string Name, int Start, int End)>();
        foreach (var effect in SoundContent.Effects)
        {
            var start = tap.Heard.Count;
            Sounds.Play(effect.Name);
            // A looping effect of 1.5 s plays for 3 s, so that its seam is heard once before the
            // stop; one that does not loop plays for 1.5 s.
            game.Wait(effect.Loops ? effect.Seconds * 2 : effect.Seconds);
            Sounds.Stop(effect.Name);
            game.Wait(EffectGap);
            // The end is read after the gap, so the ringing out is measured with its own effect
            // and does not run into the next piece.
            pieces.Add((effect.Name, start, tap.Heard.Count));
        }

        var heard = tap.Heard.ToArray();
        WaveFile.Write(Path.Combine(directory, "effects.wav"), heard);
        return pieces.ConvertAll(piece => SoundMeter.Measure(piece.Name, heard[piece.Start..piece.End]));
    }

    /// <summary>
    /// Drives the level once with the sound that the mix leaves on, and adds to the measurements
    /// whether the run finished and either the engine's pitch check or the counts of what was
    /// played.
    /// </summary>
    private static JsonObject RecordLevel(RunRequest request, LevelMix mix, RigOptions options, string directory)
    {
        using var game = new GameRig(options);
        var tap = Engine.Service<SoundTap>();
        tap.Connect();
        Autopilot.Open(game, request);
        // The rule, the car and its sounds are looked up only after Open, which puts the level in
        // place.
        var rule = game.Find<CarParkGameRule>();
        var sounds = rule.userCar!.Object.Require<CarSounds>();
        if (mix != LevelMix.Everything)
            Volumes.Music = 0f;
        // The engine mix has passed the step above too, so its music is already off. The predicate
        // holds for the engine's source alone, as the pitch check needs a recording without other
        // sounds.
        if (mix == LevelMix.Engine)
        {
            Volumes.Sound = 0f;
            tap.Solo = source => source == sounds.engine;
        }

        var trace = new EngineTrace();
        var pilot = new Autopilot(game, request.Line);
        // The time comes from the length of the recording, not from a clock, so each point fits
        // the array that Compare gets later. Two values make one moment: at 48 kHz, 96000 values
        // would be 1 s.
        var result = pilot.Play(() => trace.Add(
            tap.Heard.Count / 2.0 / Mixer.SampleRate, rule.userCar.Revs, rule.userCar.Gear, sounds.engine.Pitch));
        // The trace gets no more points here, but its last windows gain the sound that follows
        // their centres.
        game.Wait(Afterwards);

        var heard = tap.Heard.ToArray();
        var name = $"level-{request.Level}" + mix switch
        {
            LevelMix.Effects => "-effects",
            LevelMix.Engine => "-engine",
            _ => "",
        };
        WaveFile.Write(Path.Combine(directory, name + ".wav"), heard);
        var line = SoundMeter.Measure(name + ".wav", heard);
        line["finished"] = result.Finished;
        // Only this mix has the engine by itself, so the points traced in the other mixes go
        // unused. The table takes the recording's name, as in level-1-engine.csv.
        if (mix == LevelMix.Engine)
            line["engine"] = trace.Compare(heard, Path.Combine(directory, name + ".csv"));
        else
            line["played"] = Counts(tap.Played);
        return line;
    }

    private static JsonObject Counts(SortedDictionary<string, int> counts) =>
        new(counts.Select(count => KeyValuePair.Create(count.Key, (JsonNode?)count.Value)));

    /// <summary>
    /// The order here is the order of recording, and each mix silences more than the one before it.
    /// </summary>
    private enum LevelMix
    {
        Everything,
        Effects,
        Engine,
    }
}
