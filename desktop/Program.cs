using Pavro.Desktop;

return new LaunchCommand("Pavro, a tile-matching puzzle game").Run(args, (launch, _) =>
{
    using var window = new Window(new Vector2(launch.Settings.Screen[0], launch.Settings.Screen[1]));
    using var game = GameInstance.Start(launch, device => device with { Sound = Speakers.Open(), Language = SystemLanguage.Name() });
    using var speakers = game.Device.Sound as Speakers;
    new GameLoop(window, speakers, game).Run();
    return 0;
});
