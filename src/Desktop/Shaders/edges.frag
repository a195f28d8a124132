// Copies a picture, and blurs each jagged edge in it along that edge.
uniform sampler2D image;

in vec2 spot;

out vec4 pixel;

const float faintestEdge = 0.07;
const float longestReach = 3.0;

float brightnessAt(ivec2 place)
{
    return dot(texelFetch(image, place, 0).rgb, vec3(0.3, 0.55, 0.15));
}

void main()
{
    vec2 size = vec2(textureSize(image, 0));
    ivec2 here = ivec2(spot * size);
    ivec2 low = max(here - 1, 0);
    ivec2 high = min(here + 1, ivec2(size) - 1);
    float rising = brightnessAt(high) - brightnessAt(low);
    float falling = brightnessAt(ivec2(high.x, low.y)) - brightnessAt(ivec2(low.x, high.y));

    // Where there is no edge both samples fall on the pixel itself. A software driver would gain nothing by a branch.
    vec2 along = vec2(falling - rising, rising + falling);
    vec2 slope = abs(along);
    along = clamp(along / (min(slope.x, slope.y) + 0.06), -longestReach, longestReach);
    along *= step(faintestEdge, max(slope.x, slope.y)) * 0.4 / size;
    pixel = vec4((texture(image, spot + along).rgb + texture(image, spot - along).rgb) * 0.5, 1.0);
}
