/*
 * Assembles a horse's object: Build lists the body's components, Locomotion adds the gaits and the
 * animator, and Mind adds the states between which the horse chooses. One Horse instance is made
 * first and handed to the parts that act on it. The layer set in Build is also the one that the
 * animator's forward collision detection is masked to, so the two must change together.
 */
using Hoofwick.Art.Horses;
using Hoofwick.Art.World;
using static Hoofwick.Game.Horses.HorseAnimator;

namespace Hoofwick.Game.Horses;

/// <summary>The object of a horse. Its <see cref="HorseView"/> puts the model under it.</summary>
public static class HorseTemplate
{
    /// <summary>Half a horse's length rather than half its width, so that no nose goes through a neighbour.</summary>
    public const float Radius = 1.2f;

    public static GameObject Build()
    {
        // Made before the horse, which holds its transform, and attached to the finished object by
        // the last call.
        var shadow = DropShadow.Build();
        var horse = new Horse { dropShadow = shadow.Transform };
        return new GameObject(
            nameof(Horse),
            [
                horse,
                new HorseView(),
                new NavAgent { Radius = Radius, SteersItself = false, Enabled = false },
                NavObstacle.Circle(Radius),
                Legs(),
                GroundMarks.Garland.Build().Inactive().Keep(out var garland),
                new HorseSelector { selectionGraphic = garland, Enabled = false },
                .. Locomotion(),
                .. Mind(horse),
            ])
            .Tagged(ObjectTags.Horse)
            .OnLayer(LayerMasks.HorseOutline)
            .With(shadow);
    }

    // What other horses feel for, and what catches a click between the legs. Any taller, it would hide the grass behind a foal.
    private static BoxCollider Legs() => new(new Vector3(0.7f, 0.9f, 1.7f), Vector3.Up * 0.35f);

    /// <summary>
    /// The order of the two elements matters: the map is kept in a variable as it enters the array,
    /// and the animator after it takes that same instance.
    /// </summary>
    private static Component[] Locomotion() =>
    [
        new SpeedMap
        {
            [Speed.SlowWalk] = GaitSpeeds.SideStep,
            [Speed.Walk] = GaitSpeeds.Walk,
            [Speed.Trot] = GaitSpeeds.Trot,
            [Speed.Canter] = GaitSpeeds.Canter,
            [Speed.Gallop] = GaitSpeeds.Gallop,
        }.Keep(out var speeds),
        new HorseAnimator
        {
            speedMap = speeds,
            speedReactivity = 4,
            timeBetweenEmotes = 14,
            targetDirectionSmoothFactor = 4,
            forwardCollisionDetection = { layerMask = LayerMask.Of(LayerMasks.HorseOutline), raycastDistance = 2.2f },
        },
    ];

    private static Component[] Mind(Horse horse)
    {
        // The hub and its states refer to each other. It has to exist before they can take it as
        // returnState, so its own list is filled in afterwards.
        var hub = new HorseAIBaseState { minWaitTime = 1, maxWaitTime = 3 };
        hub.states =
        [
            new(new HorseAIGrazingState
            {
                horse = horse, returnState = hub, grazingTime = 7, grazingRadius = 2, minCycles = 1, maxCycles = 2,
            }, 4),
            new(new HorseAIRoamingState { horse = horse, returnState = hub, minCycles = 1, maxCycles = 3 }, 3),
            new(new HorseAIIdleState { returnState = hub, minIdleTime = 2, maxIdleTime = 5 }, 1),
            new(new HorseAIPlayingState { horse = horse, returnState = hub, minCycles = 1, maxCycles = 3, timeBetweenTricks = 5 }, 2),
        ];
        // The states are components as well, so they must be on the object and not just in the
        // hub's list. Reading them from that list means a state added above needs no second entry
        // here.
        return
        [
            new StateMachine().Keep(out var machine),
            new HorseAI { stateMachine = machine, startState = hub },
            hub,
            .. hub.states.Select(choice => choice.state),
        ];
    }
}
