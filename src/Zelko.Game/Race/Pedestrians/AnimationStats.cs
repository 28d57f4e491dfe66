/*
 * CharacterHandler sets one of these as the State that CharacterAnimator turns into a stance.
 */
namespace Zelko.Game.Race;

/// <summary>The animations of a pedestrian.</summary>
public enum AnimationStats
{
    Walk,
    Run,
    Idle,
    Jump,
    Wave,
    Conversation,
    Kiss,
    Texting,
    ThumbsUp,
    LayingDown,
    LayingText,
    SitingIdle,
    SitingAndTexting,
    Death_1,
}
