/*
 * Lists shots of prompts and dialogs, opened by direct calls or by waiting for a video.
 */
namespace Kelvara.Testing;

/// <summary>The economy's dialogs and prompts.</summary>
public sealed class EconomyShots : IShots
{
    /// <summary>
    /// Both video shots wait on the same video and differ only in time: 8 seconds against 15.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("rate-prompt", Progress.Early, play =>
        {
            play.Game.RatePromptPanel.RateGamePanelFunctionStart();
            play.Run(7);
        }),
        new("alchemy", Progress.Mid, play =>
        {
            (play.Game.IntSelect.planetSelectInt, play.Game.AlchemyPick.alchemyOreLevelIncrease) = (13, 2);
            // Opened last, once the planet and ore level are chosen.
            play.Game.AlchemyPanel.AlchemyPanelOpen();
        }),
        new("video-wait", Progress.Early, play => play.AwaitVideo().Run(seconds: 8)),
        new("video-error", Progress.Early, play => play.AwaitVideo().Run(seconds: 15)),
    ];
}
