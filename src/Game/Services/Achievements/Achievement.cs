/*
 * Lists one achievement per chapter and derives its title and picture from the boss. The reporter
 * finds an entry by its Level, the screen by its Id, and the screen also takes the chapter number
 * from the place in the list, so a new entry must go in at its chapter's position.
 */
using Quillocks.Core.Text;

namespace Quillocks.Game.Services.Achievements;

/// <summary>What is unlocked by winning the last level of a chapter.</summary>
sealed record Achievement(string Level, string Id, string Boss)
{
    /// <summary>In the order of the chapters.</summary>
    public static readonly IReadOnlyList<Achievement> All =
    [
        new("C0L5", "achievement_youre_the_boss_now", "BigBoss"),
        new("C1L7", "achievement_full_metal_quillock", "MegaTrooper"),
        new("C2L8", "achievement_a_blind_eye", "DoomGaze"),
        new("C3L9", "achievement_hack_attack", "EvilSatellite"),
        new("C4L11", "achievement_sweet_escape", "Cerebelle"),
        new("C5L12", "achievement_outsmarted", "MenacingMoai"),
        new("C6L14", "achievement_illuminated", "GoldenPyramid"),
        new("C7L16", "achievement_big_headedness", "NomnerQueen"),
        new("C8L19", "achievement_old_school", "InvaderZee"),
        new("C9L24", "achievement_extinction", "Oculord"),
        new("C10L14", "achievement_purrfect", "Jaguaro"),
        new("C11L17", "achievement_disinfected", "ScourgedNomnerQueen"),
    ];

    /// <summary>
    /// The boss name is part of both keys: "BigBoss" gives "Achievements.BigBoss" here and
    /// "Enemies/BigBoss" below, so renaming it needs a text and a picture to match.
    /// </summary>
    public string Title => OwnText.Of("Achievements." + Boss);
    public string Picture => "Enemies/" + Boss;
}
