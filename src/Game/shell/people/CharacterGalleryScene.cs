/*
 * Sets up camera, light and floor, then gathers 18 recipes and places them in rows of 2, 3, 4, 4
 * and 5. One running index picks the recipe, the motions and the emotion, and carries on from row
 * to row. The order of Motions therefore has to agree with the row sizes, because only the last
 * row gets stools and the desk.
 */
using System.Numerics;
using Engine;
using Engine.Characters;
using static Engine.Shapes;

namespace Shell.People;

/// <summary>
/// A look at the kit: every colleague and the HR directors in a row on a soft floor, each showing a
/// different motion and expression. Used to check how the characters read on screen.
/// </summary>
public sealed class CharacterGalleryScene : SceneBuilder
{
    public const string SceneName = "CharacterGallery";
    public override string Name => SceneName;

    // What each character does, front row first; the last row sits at a desk.
    private static readonly string[][] Motions =
    {
        new string[0], new[] { CharacterAnimParams.IsSelected },
        new[] { CharacterAnimParams.Walk }, new[] { CharacterAnimParams.Answer }, new[] { CharacterAnimParams.Talk },
        new[] { CharacterAnimParams.Cheering }, new[] { CharacterAnimParams.Furious }, new[] { CharacterAnimParams.SeeCV }, new[] { CharacterAnimParams.Receive },
        new[] { CharacterAnimParams.Disbelief }, new[] { CharacterAnimParams.Fire }, new[] { CharacterAnimParams.GiveSalary }, new[] { CharacterAnimParams.Raise },
        new[] { CharacterAnimParams.Typing }, new[] { CharacterAnimParams.Sleeping }, new[] { CharacterAnimParams.Sit, CharacterAnimParams.Raise },
        new[] { CharacterAnimParams.Sit }, new[] { CharacterAnimParams.Typing, CharacterAnimParams.Sit },
    };

    /// <summary>
    /// Picked by index modulo five, so the cycle runs on across rows: person 7 gets Talk, person 8
    /// Surprise.
    /// </summary>
    private static readonly string[] Emotions =
    {
        EmotionPresets.Smile, EmotionPresets.Angry, EmotionPresets.Talk, EmotionPresets.Surprise, EmotionPresets.Thoughtful,
    };

    public override void Build(Scene scene)
    {
        RenderSettings.Reset();
        RenderSettings.AmbientColor = new Color(0.6f, 0.6f, 0.66f);
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.Position = new Vector3(0f, 3.7f, -7.9f);
        cam.Transform.EulerAngles = new Vector3(21f, 0f, 0f);
        var camera = cam.AddComponent<Camera>();
        camera.FieldOfView = 46f;
        camera.BackgroundColor = new Color(0.97f, 0.93f, 0.88f);
        var sun = new GameObject("Sun");
        sun.Transform.EulerAngles = new Vector3(45f, 25f, 0f);
        sun.AddComponent<Light>().Intensity = 0.85f;
        var floor = Primitive.Create(PrimitiveType.Plane, "Floor", withCollider: false, material: Material.Lit(new Color(0.9f, 0.86f, 0.8f), "Floor"));
        floor.Transform.LocalScale = new Vector3(2f, 1f, 2f);

        var recipes = new List<CharacterRecipe>();
        recipes.Add(CharacterLibrary.HrDirector(CharacterBodyType.Male, true));
        recipes.Add(CharacterLibrary.HrDirector(CharacterBodyType.Female, true));
        // Alternates the two lists after the directors, so recipe 7 is FemaleColleagues[2]; each
        // list needs at least eight entries.
        for (int i = 0; i < 8; i++)
        {
            recipes.Add(CharacterLibrary.MaleColleagues[i]);
            recipes.Add(CharacterLibrary.FemaleColleagues[i]);
        }
        // Rows from the front, so every face is seen: the front row close enough to read expressions.
        int[] rows = { 2, 3, 4, 4, 5 };
        int index = 0;
        for (int row = 0; row < rows.Length; row++)
        {
            // Rows go from z -3.5 back to 2.5, away from the camera at -7.9.
            float z = -3.5f + row * 1.5f;
            bool seated = row == rows.Length - 1;
            if (seated) Desk(z, rows[row] * 0.82f);
            for (int col = 0; col < rows[row] && index < recipes.Count; col++, index++)
            {
                var recipe = recipes[index];
                // Centres the row on x 0 with 0.82 between neighbours: four people stand at -1.23,
                // -0.41, 0.41 and 1.23.
                float x = (col - (rows[row] - 1) * 0.5f) * 0.82f;
                // The with expression makes a copy, so adding the index does not rename the
                // library's own recipe.
                var go = CharacterBuilder.Build(recipe with { Name = recipe.Name + " " + index });
                go.Transform.Position = new Vector3(x, 0f, z);
                // Half a turn, to face the camera, which looks along positive z.
                go.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
                // Centre height and y scale both follow the recipe's height, so a taller sitter
                // gets a taller stool.
                if (seated) Shape(PrimitiveType.Cylinder, "Stool", null, new Vector3(x, CharacterBuilder.SeatHeight * 0.5f * recipe.Height, z + 0.05f), new Vector3(0.34f, CharacterBuilder.SeatHeight * 0.5f * recipe.Height, 0.34f), new Color(0.55f, 0.62f, 0.75f));
                var custom = go.GetComponent<CharacterCustomization>();
                foreach (var motion in Motions[index % Motions.Length]) custom.Animators[^1].SetBool(motion, true);
                // A duration of 1000 keeps the expression on while the scene is looked at.
                custom.PlayEmotion(Emotions[index % Emotions.Length], 1000f, 2f);
            }
        }
    }

    private static void Desk(float z, float width)
    {
        var wood = new Color(0.86f, 0.72f, 0.56f);
        // Set 0.5 nearer the camera than the sitters; five people give a width of 4.1.
        Shape(PrimitiveType.RoundedCube, "Desk", null, new Vector3(0f, 0.66f, z - 0.5f), new Vector3(width, 0.05f, 0.5f), wood);
        // Takes side -1, then 1: a width of 4.1 puts the legs at x -2 and 2.
        for (int side = -1; side <= 1; side += 2)
            Shape(PrimitiveType.RoundedCube, "DeskLeg", null, new Vector3(side * (width * 0.5f - 0.05f), 0.32f, z - 0.5f), new Vector3(0.06f, 0.64f, 0.44f), wood);
    }
}
