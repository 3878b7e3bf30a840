namespace Kelvara.Game;

/// <summary>The whole game: one of each component, on one stage. Their hooks run in the order in which they stand here.</summary>
public sealed class GameScene
{
    public GameScene(Services services, TimeProvider time, int seed, Log log)
    {
        Services = services;
        Stage = new Stage(time, seed, log, new Localization(Languages.All)) { Owner = this };
        Stage.Add(new ServiceReplies());
        foreach (var property in typeof(GameScene).GetProperties().OrderBy(property => property.MetadataToken))
        {
            if (property.GetValue(this) is Component { Stage: null } component) Stage.Add(component);
        }
    }

    public Stage Stage { get; }

    public Services Services { get; }

    // Interface basics: selection, formats, sound

    // Save

    // Start-up and time away

    // Economy

    // Production

    // Crew

    // Research

    // Meta

    // Services

    // Events

    // World

    // HUD and settings

    // Guide

    // Panels: planet and sell

    // Panels: production, crew and research

    // Panels: meta, store and events

    sealed class ServiceReplies : GameComponent
    {
        Action<Action>? guard;

        public override void Update() => game.Services.Replies.Deliver(guard ??= Stage.Guard);
    }
}
