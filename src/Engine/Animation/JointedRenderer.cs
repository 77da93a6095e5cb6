namespace Engine.Animation;

/// <summary>Draws a whole figure as one mesh, each corner of which follows one joint (see <see cref="Mesh.Joints"/>).</summary>
public sealed class JointedRenderer : MeshRenderer
{
    public const int MostJoints = 16;

    Matrix4x4[] fromRest = [];
    int[] parents = [];

    /// <summary>
    /// In the pose in which the mesh was modelled, parents first. Each is a child of another or of this object.
    /// </summary>
    public required SceneObject[] Joints
    {
        get;
        init
        {
            field = value;
            parents = [.. value.Select(joint => Array.IndexOf(value, joint.Parent))];
            fromRest = new Matrix4x4[value.Length];
            WritePlaces(fromRest);
            foreach (ref var matrix in fromRest.AsSpan())
                Matrix4x4.Invert(matrix, out matrix);
        }
    }

    /// <summary>For each joint, what takes its corners from where they were modelled to where they are now.</summary>
    public void WriteJointMatrices(Span<Matrix4x4> matrices)
    {
        WritePlaces(matrices);
        for (int joint = 0; joint < Joints.Length; joint++)
            matrices[joint] = fromRest[joint] * matrices[joint];
    }

    void WritePlaces(Span<Matrix4x4> places)
    {
        for (int joint = 0; joint < Joints.Length; joint++)
            places[joint] =
                parents[joint] < 0 ? Joints[joint].LocalMatrix : Joints[joint].LocalMatrix * places[parents[joint]];
    }
}
