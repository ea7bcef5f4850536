/*
 * Draws many copies of one mesh in a single call, reading a matrix per copy from a GPU buffer it
 * owns. Draw uploads the matrices first, then sets up the shader, texture and vertex array, draws,
 * and unbinds them again. The GL context must be current for Draw and for Dispose.
 */
using System.Numerics;
using Raylib_cs;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;

namespace Desktop;

/// <summary>
/// A GPU buffer of per-instance transforms kept from frame to frame, and the instanced draw that reads it: each matrix is
/// sent as it lies in memory, which GLSL reads as the column-major model matrix (spare bottom row included).
/// </summary>
internal sealed unsafe class InstanceBuffer : IDisposable
{
    private const int GlFloat = 0x1406;
    private uint id;
    /// <summary>
    /// Counted in matrices, not bytes.
    /// </summary>
    private int capacity;

    public void Draw(RlMesh mesh, RlMaterial material, Matrix4x4[] transforms, int count)
    {
        if (count <= 0) return;
        // Comes before the attribute setup because growing the buffer replaces id.
        Upload(transforms, count);
        var shader = material.Shader;
        Rlgl.EnableShader(shader.Id);
        var c = material.Maps[(int)MaterialMapIndex.Albedo].Color;
        var tint = new Vector4(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);
        var colorLoc = shader.Locs[(int)ShaderLocationIndex.ColorDiffuse];
        if (colorLoc != -1) Rlgl.SetUniform(colorLoc, &tint, (int)ShaderUniformDataType.Vec4, 1);
        // Holds only view and projection, since each instance's model matrix reaches the shader as
        // an attribute.
        var mvp = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        Rlgl.SetUniformMatrix(shader.Locs[(int)ShaderLocationIndex.MatrixMvp], mvp);
        var slot = 0;
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(material.Maps[(int)MaterialMapIndex.Albedo].Texture.Id);
        var samplerLoc = shader.Locs[(int)ShaderLocationIndex.MapAlbedo];
        if (samplerLoc != -1) Rlgl.SetUniform(samplerLoc, &slot, (int)ShaderUniformDataType.Int, 1);

        Rlgl.EnableVertexArray(mesh.VaoId);
        var loc = (uint)shader.Locs[(int)ShaderLocationIndex.MatrixModel];
        Rlgl.EnableVertexBuffer(id);
        for (uint i = 0; i < 4; i++)
        {
            Rlgl.EnableVertexAttribute(loc + i);
            // A mat4 attribute takes four consecutive locations, one per 16-byte column: offsets
            // 0, 16, 32 and 48 in a 64-byte stride.
            Rlgl.SetVertexAttribute(loc + i, 4, GlFloat, false, sizeof(Matrix4x4), (int)(i * 16));
            // A divisor of 1 advances the matrix once per instance instead of once per vertex.
            Rlgl.SetVertexAttributeDivisor(loc + i, 1);
        }
        Rlgl.DisableVertexBuffer();
        if (mesh.Indices != null) Rlgl.DrawVertexArrayElementsInstanced(0, mesh.TriangleCount * 3, null, count);
        else Rlgl.DrawVertexArrayInstanced(0, mesh.VertexCount, count);
        // The mesh's vertex array is shared with plain draws: leave it as it was.
        for (uint i = 0; i < 4; i++) Rlgl.DisableVertexAttribute(loc + i);
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    private void Upload(Matrix4x4[] transforms, int count)
    {
        fixed (Matrix4x4* p = transforms)
        {
            if (count > capacity)
            {
                if (id != 0) Rlgl.UnloadVertexBuffer(id);
                // Growth at least doubles: from 100, a count of 101 gives 200 and a count of 500
                // gives 500. The old contents can go because the update below rewrites every
                // matrix in use.
                capacity = Math.Max(count, capacity * 2);
                id = Rlgl.LoadVertexBuffer(null, capacity * sizeof(Matrix4x4), true);
            }
            Rlgl.UpdateVertexBuffer(id, p, count * sizeof(Matrix4x4), 0);
        }
    }

    public void Dispose()
    {
        if (id != 0) Rlgl.UnloadVertexBuffer(id);
        // Clearing both fields makes a second Dispose do nothing.
        id = 0;
        capacity = 0;
    }
}
