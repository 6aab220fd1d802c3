// A mesh's vertex and the instance it is drawn for. The layouts are those of Vertex and Instance.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec3 axisX;
layout(location = 5) in vec3 axisY;
layout(location = 6) in vec3 axisZ;
layout(location = 7) in vec3 origin;
layout(location = 8) in vec4 tint;
layout(location = 9) in float cover;

vec3 worldPosition()
{
    return origin + mat3(axisX, axisY, axisZ) * position;
}

// By cofactors, which stay right under uneven scale; the last factor undoes a mirroring one.
vec3 worldNormal()
{
    vec3 across = cross(axisY, axisZ);
    vec3 turned = mat3(across, cross(axisZ, axisX), cross(axisX, axisY)) * normal * sign(dot(axisX, across));
    return turned * inversesqrt(max(dot(turned, turned), 1e-30));
}
