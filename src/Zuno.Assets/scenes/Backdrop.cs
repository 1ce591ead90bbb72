namespace Zuno.Assets.Scenes;

/// <summary>Cameras for the scenes that have no world, only something to see behind their screens.</summary>
public static class Backdrop
{
    /// <summary>Below every other camera, so that a screen's own takes over.</summary>
    private const int Order = -100;

    /// <summary>The picture fills windows up to this shape; narrower ones crop its sides.</summary>
    private const float WidestAspect = 2.4f;

    /// <summary>Far from the origin, where screens put up their stages.</summary>
    private static readonly Vector3 OutOfTheWay = new(0, -1000, 0);

    public static Node Plain(Color color) => CameraNode(new Camera { Background = color, Layers = LayerMask.None });

    public static Node Showing(Picture picture)
    {
        var (x, y) = (WidestAspect, WidestAspect * picture.Height / picture.Width);
        var sheet = new Mesh
        {
            Positions = [new(-x, -y, 1), new(-x, y, 1), new(x, y, 1), new(x, -y, 1)],
            Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Indices = [0, 1, 2, 0, 2, 3],
        };
        var material = new Material { Shader = Shader.Unlit };
        material.Properties.Set(Material.MainTexture, picture);
        return CameraNode(new Camera { OrthographicSize = 1, Far = 2 })
            .With(new Node("picture").With(new MeshRenderer { Mesh = sheet, Material = material }));
    }

    private static Node CameraNode(Camera camera)
    {
        camera.Order = Order;
        return new Node("Backdrop") { Position = OutOfTheWay }.With(camera);
    }
}
