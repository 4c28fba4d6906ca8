layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aData;

#ifdef SKINNED
layout(location = 5) in uvec4 aBones;
layout(location = 6) in vec4 aShares;
uniform mat3x4 uPose[MAX_BONES];
#else
uniform mat3x4 uPose[1];
#endif

out vec3 vPosition;
out vec3 vNormal;
out vec3 vRest;
out vec4 vColor;
out vec2 vUv;
out vec4 vData;

// A later pass must land on exactly the depth of the first.
invariant gl_Position;

struct Vertex { vec3 position; vec3 normal; vec3 rest; vec4 color; vec2 uv; vec4 data; };

#pragma piece

void main()
{
#ifdef SKINNED
    mat3x4 pose = uPose[aBones.x] * aShares.x + uPose[aBones.y] * aShares.y
        + uPose[aBones.z] * aShares.z + uPose[aBones.w] * aShares.w;
#else
    mat3x4 pose = uPose[0];
#endif

    // Cofactors keep normals upright under uneven scale.
    vec3 x = pose[0].xyz, y = pose[1].xyz, z = pose[2].xyz;
    vec3 normal = aNormal * mat3(cross(y, z), cross(z, x), cross(x, y)) * sign(dot(x, cross(y, z)));

    Vertex v = Vertex(vec4(aPosition, 1.0) * pose, normalize(normal), aPosition, aColor, aUv, aData);
#ifdef HAS_PIECE
    vertex(v);
#endif
    vPosition = v.position;
    vNormal = v.normal;
    vRest = v.rest;
    vColor = v.color;
    vUv = v.uv;
    vData = v.data;
    gl_Position = uWorldToClip * vec4(v.position, 1.0);
}
