/*
 * Runs one small scene in which a pointer click, path finding, animation and particles depend on
 * each other. Play spawns the stage, clicks the pixel where Goal is seen, and from then on only
 * waits, checks and looks. Groom turns that click into a destination on the ground and passes the
 * agent's speed on to the legs and the dust. The stage is destroyed before WidgetPictures shows
 * its own.
 */
using Hoofwick.Art.Horses;

namespace Hoofwick.Tours;

/// <summary>The engine's parts at work together: a click on the ground sends an animated horse round an obstacle, kicking up dust.</summary>
public sealed class EngineTour : Tour
{
    private static readonly Vector3 Start = new(-3.6f, 0, 0.4f);
    private static readonly Vector3 Goal = new(3.4f, 0, -1);
    /// <summary>
    /// The ground the picnic takes up, with Y standing for the world's Z: X from -2.8 to 2.4, Z
    /// from -1.4 to 2.6. The straight line from Start to Goal crosses X = 0 at about Z = -0.32,
    /// inside it, so the horse is forced to go round.
    /// </summary>
    private static readonly Rect Picnic = new(-2.8f, -1.4f, 5.2f, 4);

    private static readonly ParticleStyle Dust = new()
    {
        Shape = EmitterShape.Cone(70, radius: 0.3f),
        Speed = 0.5f,
        Size = 0.3f,
        Colors = [Color.Hex(0xF2E2BC, 0.6f)],
    };

    public override string Name => "engine";

    public override void Play(SimulatedPlayer player)
    {
        var stage = Stage(out var agent, out var dust).Spawn();
        player.Wait(1);
        player.Look("Sun, sky light and shadows");

        player.Click(Sight.PixelOf(Goal));
        player.WaitUntil(() => agent.Transform.Position.X > 0);
        // Halfway along, the horse must be nearer the camera than the picnic's front edge at Z =
        // -1.4, which a path straight through would fail.
        player.Check(agent.Transform.Position.Z < Picnic.Min.Y && dust.Count > 0);
        player.Look("An animated agent goes round the picnic");

        player.WaitUntil(() => Vector3.Distance(agent.Transform.Position, Goal) < 0.2f);
        player.Wait(1);
        player.Look("Arrived where the click was");

        stage.Destroy();
        player.WaitFrames();
        WidgetPictures.Show(player);
    }

    /// <summary>
    /// Arguments are evaluated in order, so the horse must come before the ground: its Keep calls
    /// assign the agent and the dust that Groom is given.
    /// </summary>
    private static GameObject Stage(out NavAgent agent, out ParticleSystem dust) => new(
        "Stage",
        PicnicCorner.Build(),
        new GameObject("Camera", new Camera()).Tagged(Camera.MainTag).At(0, 2.2f, -7.2f).Facing(new(0, 0.8f, 0)),
        new GameObject("Picnic", NavObstacle.Box(Picnic.Width - 1.2f, Picnic.Height)).At(Picnic.Center.AtHeight(0)),
        new GameObject(
            "Horse",
            new NavAgent { Speed = 2, TurnSpeed = 200 }.Keep(out agent),
            new GameObject("Dust", new ParticleSystem(Dust).Keep(out dust)),
            new HorseFigure(HorseCoats.Of(Breed.Haflinger)[0], HorseAge.Foal).Alive().Root).At(Start).Turned(150),
        new GameObject("Ground", new GroundCollider(40), NavArea.Rectangle(30, 6), new Groom(agent, dust)));

    /// <summary>Sends the horse to where the ground is clicked, and keeps its legs and its dust in step with its speed.</summary>
    private sealed class Groom(NavAgent horse, ParticleSystem dust) : Component, IPointerClickHandler
    {
        private const float DustPerMetre = 12;

        /// <summary>
        /// Looked up once, as Groom is made, so the horse's figure must already hang below the
        /// agent.
        /// </summary>
        private readonly Animator _legs = horse.GameObject.FindInChildren<Animator>()!;

        public void OnPointerClick(PointerEventData pointer)
        {
            // A click that hits nothing leaves the destination as it was.
            if (Rays.Cast(Camera.Main!.ScreenToRay(pointer.Position), out var hit))
                horse.SetDestination(hit.Point);
        }

        protected override void Step()
        {
            _legs.SetFloat("Speed", horse.Velocity.Length());
            // At the agent's speed of 2 the rate is 24, and it falls to 0 when the horse stands
            // still.
            dust.Rate = horse.Velocity.Length() * DustPerMetre;
        }
    }
}
