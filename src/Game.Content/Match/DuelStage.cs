using Engine.Rendering;
using Game.Characters;
using Game.Content.Characters;
using Game.MatchScreens;
using Zelk.UI.Theming;

namespace Game.Content.Match;

/// <summary>Where the two players stand between rounds: a small set, far enough below the map that neither sees the other.</summary>
internal static class DuelStage
{
    private const float Spacing = 0.96f;
    private const float EyeHeight = 1.28f;
    private const float Distance = 3.1f;

    private static readonly Vector3 Place = new(0, -300, 0);

    private static readonly Mesh Wall = Mesh.Build("Backdrop", wall =>
    {
        foreach (var uv in (Vector2[])[new(0, 1), new(0, 0), new(1, 0), new(1, 1)])
            wall.AddVertex(new Vector3(2 * uv.X - 1, 1 - 2 * uv.Y, 0), -Vector3.Forward, uv);

        wall.AddTriangle(0, 1, 2);
        wall.AddTriangle(0, 2, 3);
    });

    public static OneVersusOneUI Build(SceneObject stage)
    {
        stage.Transform.Position = Place;

        // The whole set hangs under the camera's object, so that nothing of it runs while a round is played.
        var set = stage.CreateChild("Camera", new Vector3(0, EyeHeight, -Distance));
        var camera = set.Add(new Camera { FieldOfView = 34, FarClip = 20, Order = 20, Background = Theme.Backdrop });
        var backdrop = Material.Unlit(Color.White, Texture.White);
        set.AddMesh(Wall, backdrop, Vector3.Forward * 7).Transform.LocalScale = new Vector3(4.6f, 2.6f, 1);
        set.CreateChild("Key light", new Vector3(0, 1, 1.2f)).Add(new Light { Intensity = 1.6f, Range = 8 });

        return new OneVersusOneUI
        {
            uiRenderCam = camera,
            uiMapBackLight = set.CreateChild("Back light", new Vector3(0, 0.9f, 4.4f)).Add(new Light { Intensity = 5, Range = 5 }),
            backdrop = backdrop,
            player1 = AddFigure(set, side: -1),
            player2 = AddFigure(set, side: 1),
        };
    }

    /// <summary>Facing the camera, turned a little toward the other player.</summary>
    private static CharacterCustomization AddFigure(SceneObject set, int side) =>
        CharacterBody.AddOnShow(set.CreateChild("Stand", new(side * Spacing, -EyeHeight, Distance), new(0, 180 + side * 32, 0)));
}
