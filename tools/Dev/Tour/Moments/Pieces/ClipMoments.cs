/*
 * Pictures animation clips in two ways. Strips finds clips by reflection in the public static
 * fields of the content's exported types and draws each as a row of evenly spaced poses, on one
 * shared figure that is posed anew for each view. WalkAimFallAndGetUp instead runs an
 * AnimationTrial in time, so its steps build on one another: walking, aiming, being knocked down,
 * then getting up.
 */
using System.Reflection;
using Content.Characters;
using Content.Clips;

namespace Dev.Tour;

public static class ClipMoments
{
    /// <summary>Names a class of clips, such as "Ground", to picture that one alone.</summary>
    private const string FilterVariable = "CLIPS";
    /// <summary>
    /// Must be at least 3, because AddStrip takes its extra views from the third phase.
    /// </summary>
    private const int Frames = 8;
    private const int StripsPerSheet = 5;

    /// <summary>A strip for every humanoid clip in a public static field of the content, alone or in an array.</summary>
    [Moment("clips")]
    public static void Strips(Photographer photo)
    {
        using var world = new TestWorld();
        var figure = world.Add(node => People.Dancer.Build(node));
        // Without the variable the filter is empty, and as each name starts with the empty string,
        // no type is left out. Otherwise it is compared with the start of the name, so "Ground"
        // matches GroundClips.
        var filter = Environment.GetEnvironmentVariable(FilterVariable) ?? "";
        foreach (var owner in typeof(Take).Assembly.GetExportedTypes().Where(type => type.Name.StartsWith(filter)))
        foreach (var (page, clips) in ClipsOf(owner).Chunk(StripsPerSheet).Index())
        {
            // Twelve clips make pages 1 to 3 with 5, 5 and 2 strips. The two extra columns hold
            // the front and player's views that end each strip.
            using var sheet = photo.Sheet($"{owner.Name}-{page + 1}", Frames + 2, tileWidth: 200, tileHeight: 260);
            foreach (var clip in clips)
                AddStrip(sheet, figure, clip);
        }
    }

    [Moment("animation")]
    public static void WalkAimFallAndGetUp(Photographer photo)
    {
        using var world = new TestWorld();
        var trial = new AnimationTrial(world);
        using var sheet = photo.Sheet(columns: 6);
        foreach (var forward in (float[])[0, 0.25f, 0.5f, 1])
            Add($"forward {forward}", () => trial.Go(forward, seconds: 0.9f));
        trial.Walker.SetBool("Aim", true);
        Add("aiming", () => trial.Go(0.5f, seconds: 0.8f));
        Add("aiming", () => trial.Go(0.5f, seconds: 0.5f));
        trial.KnockDown(Vector3.Back * 3);
        foreach (var seconds in (float[])[0.1f, 0.15f, 0.15f, 0.2f, 0.4f, 3])
            Add("falling", () => world.Wait(seconds));
        // GetUp starts the rise and returns its clip, whose length is split into six equal waits
        // so that the last picture falls at the end.
        var clip = trial.GetUp();
        for (var frame = 0; frame < 6; frame++)
            Add("getting up", () => world.Wait(clip.Length / 6));

        // Plays first and aims the camera afterwards, at where the hips have got to. The fixed
        // height of 0.9 keeps the camera from sinking with the fall.
        void Add(string label, Action play)
        {
            play();
            var middle = trial.Hips.Position with { Y = 0.9f };
            photo.Look(middle + new Vector3(4, 0.8f, 2), middle, fieldOfView: 32);
            sheet.Add(label);
        }
    }

    /// <summary>
    /// Only fields declared exactly as Clip or Clip[] count, so clips in a list or behind a
    /// property are not pictured. A LegLength of zero or less rules a clip out as not humanoid.
    /// </summary>
    private static IEnumerable<Clip> ClipsOf(Type owner) =>
        owner
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .SelectMany(field =>
                field.FieldType == typeof(Clip) ? [(Clip)field.GetValue(null)!]
                : field.FieldType == typeof(Clip[]) ? (Clip[])field.GetValue(null)!
                : []
            )
            .Where(clip => clip.LegLength > 0);

    private static void AddStrip(ContactSheet sheet, Node figure, Clip clip)
    {
        // A loop's end is the same pose as its start, so its eight phases stop at 0.875. Other
        // clips divide by 7 and reach 1, so that the final pose is shown.
        var phases = Enumerable.Range(0, Frames).Select(frame => frame / (clip.Loops ? Frames : Frames - 1f)).ToList();
        // The first pass widens the stage to hold each pose, and the second draws them all in that
        // same frame. Framing each pose by itself would hide how far the figure moves.
        var stage = Bounds.Around(Vector3.Up, new(1, 2, 1));
        foreach (var phase in phases)
        {
            clip.Pose(figure, phase);
            stage = stage.Including(Studio.BoundsOf(figure));
        }
        // The stage is kept on the floor, so that a foot which sinks in is seen to.
        stage = stage with
        {
            Min = stage.Min with { Y = 0 },
        };
        foreach (var phase in phases)
        {
            clip.Pose(figure, phase);
            sheet.AddView($"{clip.Name} {phase:0.00}", stage, yaw: 75, pitch: 6);
        }
        // The third phase is 0.25 in a loop and about 0.29 otherwise, part of the way into the
        // movement.
        clip.Pose(figure, phases[2]);
        sheet.AddView("front", stage, yaw: 0, pitch: 6);
        sheet.AddView("as the player sees it", stage, yaw: 180, pitch: 15);
    }
}
