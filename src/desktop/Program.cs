using Cloudstep.Content;
using Cloudstep.Desktop;

using var window = new Window(Product.Name, WindowSize.Usual);
using var runtime = new Runtime(new()
{
    ProductName = Product.Name,
    Identifier = Product.Identifier,
    Device = window,
    Store = new(),
    Log = (level, line) => Console.WriteLine($"{level}: {line}"),
    Seed = Random.Shared.Next(),
    ScreenSize = window.PixelSize,
});
using var renderer = new Renderer(window.Gl, antialiasing: true, sunShadows: !window.IsSoftwareRenderer);
PlayScene.Start();
new FrameLoop(window, runtime, renderer).Run(CancellationToken.None);
