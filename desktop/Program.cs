using System.Runtime;
using Pavro.Desktop;

return new LaunchCommand("Pavro, a tile-matching puzzle game").Run(args, (launch, _) =>
{
    using var window = new Window(launch.Settings);
    using var game = GameInstance.Start(launch, device => device with { Sound = Speakers.Open(), Language = SystemLanguage.Name() });

    // The runtime notes what a start compiles, and from the next start on compiles that ahead on another core.
    ProfileOptimization.SetProfileRoot(game.Device.DataFolder);
    ProfileOptimization.StartProfile("startup.profile");

    using var speakers = game.Device.Sound as Speakers;
    using var summons = new Summons(game.Device.DataFolder, window.AskToComeForward);
    new GameLoop(window, speakers, game).Run();
    return 0;
});
