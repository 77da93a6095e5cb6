/*
 * Draws a fixed street with bare Raylib and prints its median frame time. The command opens the
 * window, builds one ReferenceStreet, which fills its list of meshes and poses, and has Timing
 * call Draw over and over. FreshProcess runs the command in a child process and parses what it
 * prints, so standard output must carry the number alone.
 */
using System.CommandLine;
using Raylib_cs;
using static Raylib_cs.Raylib;
using BareMaterial = Raylib_cs.Material;
using BareMesh = Raylib_cs.Mesh;

namespace Orvo.Workbench;

/// <summary>
/// The yardstick for frame times: bare Raylib drawing a lit street of about 60,000 triangles. Timing it beside the
/// game gives ratios that hold on a slow or busy machine.
/// </summary>
sealed class ReferenceStreet
{
    public const string CommandName = "reference";

    /// <summary>
    /// The model matrix can serve for normals because Put only scales and moves: a box's normals
    /// stay on their axes and the balls are scaled evenly. The fragment shader restores their
    /// length. The input and uniform names are ones Raylib looks up by itself.
    /// </summary>
    const string VertexShader = """
        #version 330
        in vec3 vertexPosition; in vec3 vertexNormal; uniform mat4 mvp; uniform mat4 matModel; out vec3 n; out float d;
        void main() {
            n = mat3(matModel) * vertexNormal; gl_Position = mvp * vec4(vertexPosition, 1); d = gl_Position.w;
        }
        """;

    /// <summary>
    /// Light from sky and ground is blended by how far the normal points up, a sun term is added,
    /// and distance fades the result to sky colour: half at 100 units, wholly from 200.
    /// </summary>
    const string FragmentShader = """
        #version 330
        in vec3 n; in float d; uniform vec4 colDiffuse; out vec4 o;
        void main() {
            vec3 N = normalize(n);
            vec3 light = mix(vec3(.35, .32, .3), vec3(.5, .58, .7), N.y * .5 + .5)
                + .6 * max(dot(N, normalize(vec3(.5, .8, .3))), 0.);
            o = vec4(mix(colDiffuse.rgb * light, vec3(.7, .85, 1), clamp(d / 200., 0., 1.)), 1);
        }
        """;

    static readonly Camera3D Eye = new(
        new(0, 1.7f, -4),
        new(0, 2, 10),
        Vector3.UnitY,
        60,
        CameraProjection.Perspective
    );

    /// <summary>
    /// These initialisers load a shader and meshes to the graphics card, so an instance can be made
    /// only after InitWindow.
    /// </summary>
    readonly BareMaterial material = LoadMaterialDefault() with
    {
        Shader = LoadShaderFromMemory(VertexShader, FragmentShader),
    };
    readonly BareMesh cube = GenMeshCube(1, 1, 1);
    readonly BareMesh ball = GenMeshSphere(1, 16, 16);
    readonly List<(BareMesh Mesh, Matrix4x4 Pose)> things = [];

    ReferenceStreet()
    {
        // The fixed seed gives the same street on each run, which keeps the times comparable.
        var random = new Random(1);
        Put(cube, new(300, 1, 300), new(0, -0.5f, 0));
        for (int row = 0; row < 12; row++)
            foreach (int x in new[] { -14, 14, -30, 30 })
            {
                // Raised by half its height, a box stands on the ground, whose top is at 0: a
                // height of 10 puts the centre at 5.
                float height = random.Next(6, 16);
                Put(cube, new(12, height, 10), new(x, height / 2, row * 12));
            }
        for (int i = 0; i < 120; i++)
            Put(ball, new(0.6f), new(random.Next(-7, 8), random.Next(1, 5), random.Next(8, 140)));
    }

    public static Command Command()
    {
        var command = new Command(CommandName, "Print the yardstick's frame time") { Hidden = true };
        command.SetAction(_ =>
        {
            // Raylib logs to standard output, which would spoil the number for the parent process.
            SetTraceLogLevel(TraceLogLevel.None);
            InitWindow(1280, 720, "Reference frame");
            // The street is built once, then drawn 120 times: 20 to warm up and 100 timed.
            Console.WriteLine(Timing.Median(100, new ReferenceStreet().Draw));
            CloseWindow();
        });
        return command;
    }

    void Draw()
    {
        BeginDrawing();
        ClearBackground(Color.SkyBlue);

        BeginMode3D(Eye);
        foreach (var (mesh, pose) in things)
            DrawMesh(mesh, material, pose);
        EndMode3D();
        EndDrawing();
    }

    /// <summary>
    /// Scaling comes first so that it leaves the position alone. The transpose is needed because
    /// System.Numerics keeps translation in the last row and Raylib in the last column.
    /// </summary>
    void Put(BareMesh mesh, Vector3 size, Vector3 at) =>
        things.Add((mesh, Matrix4x4.Transpose(Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(at))));
}
