using Pavro.Desktop;

return new LaunchCommand("Pavro, a tile-matching puzzle game").Run(args, (launch, _) =>
{
    using var window = new Window(new Vector2(launch.Settings.Screen[0], launch.Settings.Screen[1]));
    using var speakers = Speakers.Open();
    using var game = GameInstance.Start(launch, device => device with { Sound = speakers, Language = SystemLanguage.Name() });
    new GameLoop(window, speakers, game).Run();
    return 0;
});
