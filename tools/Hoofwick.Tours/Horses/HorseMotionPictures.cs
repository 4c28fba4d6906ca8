/*
 * Plays gaits and clips on living horses and pictures them as strips of frames. Each Move
 * describes one strip; Stage calls Begin at the start of a row of one body, RunUntil to carry the
 * horse on to the frame's moment, and Follow to aim the camera. The current horse and its clock
 * are fields that last from cell to cell, so the cells of a strip must be staged in rising order.
 * Two more sheets, of grazing bodies and of tack, use the same steps but begin afresh in each
 * cell, and only when pictures are taken.
 */
using Hoofwick.Art.Horses;

namespace Hoofwick.Tours;

/// <summary>The part of the horse tour that moves: a strip of frames for every gait and clip.</summary>
internal sealed class HorseMotionPictures(SimulatedPlayer player, HorseStudio studio)
{
    private const int Columns = 4;
    /// <summary>
    /// Must stay twice Columns, so that a row of every other frame spans the whole move.
    /// </summary>
    private const int Frames = 8;

    /// <summary>The bodies least like the standard horse. Each gets one row, of every other frame.</summary>
    private static readonly (Breed Breed, HorseAge Age)[] Extremes =
        [(Breed.Arabian, HorseAge.Foal), (Breed.Shetland, HorseAge.Adult)];

    /// <summary>
    /// For moves made by Triggered and Held the name is also the animator's parameter, and
    /// ShowTackInMotion finds its moves by name, so the names it lists must occur here exactly
    /// once.
    /// </summary>
    private static readonly Move[] Moves =
    [
        new("Idle_Base", _ => { }, 28) { Bearing = 62 },
        .. Enum.GetValues<Gait>().Select(gait => Travelling(gait.ToString(), GaitSpeeds.Of(gait)) with { IsRisky = true }),
        Travelling("Cantering a left turn", GaitSpeeds.Canter) with { Turn = -50, Bearing = 20 },
        new("Wheeling round from a halt", _ => { }, 1) { Forward = GaitSpeeds.Walk, Turn = 140, RunUp = 0, Bearing = 35 },
        Triggered("JumpLow") with { Forward = GaitSpeeds.Trot, RunUp = 2, Headroom = 0.3f },
        Triggered("JumpGallop") with { Forward = GaitSpeeds.Canter, RunUp = 2, Headroom = 0.7f, IsRisky = true },
        Held("Graze", 8) with { IsRisky = true },
        Held("Eat", 1) with { Bearing = 60, IsRisky = true },
        Triggered("Drink") with { IsRisky = true },
        Held("SideStepR", 1.4f) with { Sideways = GaitSpeeds.SideStep, Bearing = 15 },
        new("StumbleL", Stumble, 1.6f) { Sideways = -GaitSpeeds.SideStep, Bearing = -35 },
        Triggered("Emot_HeadShake") with { Bearing = 40 },
        Triggered("Emot_LookDown"),
        Triggered("Emot_LookRightDip") with { Bearing = 50 },
        Triggered("Emot_LookLeft") with { Bearing = -70 },
        Triggered("Irritated") with { Bearing = 60 },
        .. HorseAnimations.TrickNames.Select(trick =>
            Triggered(trick) with { Bearing = 72, Headroom = trick == "Rear" ? 0.8f : 0, IsRisky = true }),
        Held("PetMuzzle", 4) with { Bearing = 45 },
        Held("HoofPick", 1) with { Bearing = -75 },
        Schooled("Saddle_Calm", "SaddleTraining") with { Bearing = -65 },
        Saddled("Saddle_Irritated", 1) with { Bearing = -70 },
        Saddled("Saddle_Spooked", 2) with { Bearing = -75, Headroom = 0.3f },
        Schooled("Halter", "HalterTraining") with { Bearing = 20 },
        Triggered("LookLeft") with { Bearing = 10, Setting = "HalterTraining" },
        Triggered("LookRight") with { Bearing = 10, Setting = "HalterTraining" },
    ];

    /// <summary>
    /// Unset until Begin has stood the first horse.
    /// </summary>
    private HorseFigure _horse = null!;
    /// <summary>
    /// Seconds since the move was started; negative during the run-up.
    /// </summary>
    private float _elapsed;

    public void Take()
    {
        foreach (var move in Moves)
        {
            // A risky move has 8 + 2 * 4 = 16 cells when pictures are taken, and otherwise 8, on
            // the standard horse alone.
            var extraRows = move.IsRisky && player.TakesPictures ? Extremes.Length : 0;
            studio.Sheet(move.Name, Columns, Frames + extraRows * Columns, (490, 380), cell => Stage(move, cell));
        }

        if (!player.TakesPictures)
            return;

        ShowEveryBodyGrazing();
        ShowTackInMotion();
    }

    /// <summary>
    /// Slower gaits are watched for longer: a speed of 1 gives 1.22 seconds, a speed of 2 about
    /// 0.7. The speed must not be zero, since it divides.
    /// </summary>
    private static Move Travelling(string name, float speed) =>
        new(name, _ => { }, 0.52f + 0.7f / (speed * speed)) { Forward = speed, RunUp = 2, Headroom = 0.05f * speed };

    /// <summary>
    /// The strip lasts as long as the clip, so the name must belong to both a trigger and a clip.
    /// </summary>
    private static Move Triggered(string name) =>
        new(name, animator => animator.SetTrigger(name), HorseAnimations.Clips[name].Length);

    /// <summary>
    /// A bool can hold its state for any time, so the length is given and no clip is needed.
    /// </summary>
    private static Move Held(string name, float seconds) => new(name, animator => animator.SetBool(name, true), seconds);

    /// <summary>The state in which a horse waits while it is being schooled, and which the schooling's bool holds it in.</summary>
    private static Move Schooled(string name, string setting) =>
        new(name, _ => { }, HorseAnimations.Clips[name].Length) { Setting = setting };

    private static Move Saddled(string name, int agitation) =>
        new(name, animator => Upset(animator, agitation), HorseAnimations.Clips[name].Length) { Setting = "SaddleTraining" };

    /// <summary>
    /// The level is a pulse: it goes back to 0 after 0.2 seconds, while the strip runs on for the
    /// length of the clip.
    /// </summary>
    private static void Upset(Animator animator, int agitation)
    {
        animator.SetInt("AgitationLevel", agitation);
        animator.After(0.2f, () => animator.SetInt("AgitationLevel", 0));
    }

    /// <summary>
    /// Sets a bool and a trigger together, which neither Held nor Triggered can do.
    /// </summary>
    private static void Stumble(Animator animator)
    {
        animator.SetBool("SideStepL", true);
        animator.SetTrigger("Stumble");
    }

    private void ShowEveryBodyGrazing()
    {
        var (breeds, graze) = (Enum.GetValues<Breed>(), Held("Graze", 3));
        studio.Sheet("Every body grazing", 3, breeds.Length * 2, (660, 440), cell =>
        {
            Begin(graze, (breeds[cell % breeds.Length], cell < breeds.Length ? HorseAge.Adult : HorseAge.Foal));
            RunUntil(graze, graze.Seconds, sideways: 0);
            // Measured from the withers, because the head is down.
            var height = _horse.Skeleton.Proportions.WithersHeight * 1.4f;
            studio.Aim(new(0, height * 0.4f, height * 0.12f), height, cell % 2 == 0 ? 75 : -60);
        });
    }

    private void ShowTackInMotion()
    {
        string[] strains = ["Gallop", "JumpGallop", "Graze", "Bow", "Rear", "Saddle_Irritated"];
        (Breed Breed, HorseAge Age, SaddleStyle Saddle, BlanketStyle Blanket)[] outfits =
        [
            (Breed.Haflinger, HorseAge.Adult, SaddleStyle.English, BlanketStyle.Pad),
            (Breed.Arabian, HorseAge.Foal, SaddleStyle.Western, BlanketStyle.Rug),
        ];
        studio.Sheet("Tack in motion", 3, strains.Length * outfits.Length, (660, 480), cell =>
        {
            // Cell 7 is the second strain on the first row's horse's successor: 7 % 6 picks
            // JumpGallop, and 7 / 6 the Arabian foal.
            var (move, outfit) = (Moves.Single(move => move.Name == strains[cell % strains.Length]), outfits[cell / strains.Length]);
            // The lambda reads the field only when Begin calls it, after the new horse has been
            // stood, so the tack goes on that horse and is worn through the run-up.
            Begin(move, (outfit.Breed, outfit.Age), () =>
                studio.PutOn(_horse.Bridle, _horse.Saddles[(int)outfit.Saddle], _horse.Blankets[(int)outfit.Blanket]));
            RunUntil(move, move.Seconds * 0.45f, move.Sideways);
            Follow(move);
        });
    }

    private void Stage(Move move, int cell)
    {
        var isExtreme = cell >= Frames;
        // Cells 8 and 12 begin the rows of the two extreme bodies; the other cells go on with the
        // horse that is already moving.
        if (cell == 0 || (isExtreme && cell % Columns == 0))
            Begin(move, isExtreme ? Extremes[(cell - Frames) / Columns] : (Breed.Haflinger, HorseAge.Adult));

        // Cells 8 to 11 show frames 1, 3, 5 and 7.
        var frame = isExtreme ? cell % Columns * 2 + 1 : cell;
        // Aims for the middle of the frame's share of time: frame 4 of a move of 1.6 seconds is at
        // 0.9.
        RunUntil(move, move.Seconds * (frame + 0.5f) / Frames, move.Sideways);
        // Checked once, just past half way. The extreme rows show only odd frames, so this
        // concerns the standard horse alone, and moves not named after a clip are passed over.
        if (HorseAnimations.Clips.ContainsKey(move.Name) && frame == Frames / 2)
            player.Check(_horse.Root.Get<Animator>().CurrentState().Name == move.Name, $"the horse to be in {move.Name}");
        Follow(move);
    }

    private void Follow(Move move)
    {
        var place = _horse.Root.Transform;
        var height = _horse.Skeleton[HorseBone.Head].Y * 1.2f + 0.5f + move.Headroom;
        // Adding the horse's own heading keeps it seen from the same side while it turns.
        studio.Aim(place.TransformPoint(new(0, height * 0.43f, 0.1f)), height, move.Bearing + place.EulerAngles.Y);
    }

    private void Begin(Move move, (Breed Breed, HorseAge Age) body, Action? dress = null)
    {
        studio.Clear();
        // Starts as far back as the run-up will carry the horse, so that it reaches the middle as
        // the move starts: speed 3 for 2 seconds begins at -6. A turning horse starts in the
        // middle, since its path is no straight line.
        var start = move.Turn == 0 ? -Vector3.Forward * (move.Forward * move.RunUp) : default;
        _horse = studio.Stand(new HorseFigure(HorseCoats.Of(body.Breed)[0], body.Age).Alive(), start);
        dress?.Invoke();
        var animator = _horse.Root.Get<Animator>();
        animator.SetFloat("Speed", move.Forward);
        if (move.Setting is not null)
            animator.SetBool(move.Setting, true);

        // Speed and setting are already in force during the run-up, but the move's own parameters
        // wait until the clock reaches zero. Sideways drift waits too.
        _elapsed = -move.RunUp;
        RunUntil(move, 0, sideways: 0);
        move.Start(animator);
    }

    private void RunUntil(Move move, float seconds, float sideways)
    {
        var place = _horse.Root.Transform;
        // Goes on from where the last call stopped, and does nothing if that moment has passed.
        // The horse turns first and then steps along its new heading.
        for (; _elapsed < seconds; _elapsed += Time.FixedDelta)
        {
            place.Rotation *= Quaternion.Euler(0, move.Turn * Time.FixedDelta, 0);
            place.Position += place.Rotation * new Vector3(sideways, 0, move.Forward) * Time.FixedDelta;
            player.WaitFrames();
        }
    }

    /// <summary>One strip: how it is started, how long it lasts, and how the horse is carried along and seen meanwhile.</summary>
    private sealed record Move(string Name, Action<Animator> Start, float Seconds)
    {
        /// <summary>A bool that is true from the run-up on.</summary>
        public string? Setting { get; init; }

        /// <summary>
        /// Seconds before the start, in which the animator can settle into its speed and setting.
        /// </summary>
        public float RunUp { get; init; } = 0.5f;
        public float Forward { get; init; }
        public float Sideways { get; init; }
        /// <summary>
        /// Degrees a second; negative turns left.
        /// </summary>
        public float Turn { get; init; }
        public float Bearing { get; init; } = 90;
        /// <summary>
        /// Extra height in the picture for moves that leave the ground or rear up.
        /// </summary>
        public float Headroom { get; init; }
        /// <summary>
        /// Whether the extreme bodies are pictured as well.
        /// </summary>
        public bool IsRisky { get; init; }
    }
}
