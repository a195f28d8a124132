// Shared by every shader. SceneUniforms has the same fields in the same order.
layout(std140) uniform Scene
{
    mat4 viewProjection;
    vec4 eye;
    vec4 sunDirection;
    vec4 sunlight;
    vec4 lightFromAbove;
    vec4 lightFromBelow;
    vec4 rimLight;
    vec4 fogColor;
};
