// Goes before every other shader. Each of those holds both stages, told apart by VERTEX.

// What is the same for all that one camera draws; ViewUniforms.cs has the other side.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;         // w: the time in seconds
    vec4 toSun;       // w: the width of a shadow map texel in the world
    vec4 sunLight;    // linear, like the next two
    vec4 skyLight;
    vec4 groundLight;
    vec4 haze;        // w: log2 of the share of a colour that is left after one unit
    vec4 zenith;
    vec4 cloud;
    vec4 subjectArea; // the ellipse round the camera's subject, in clip space: centre, half width, half height
    vec4 sight;       // a pixel as a share of the view's width and height, the distance before the subject, whether there is one
};

uniform sampler2D picture;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 picturePoint;
layout(location = 3) in vec4 colour;

// How far the wind has carried a point of the world, at most about one unit.
vec3 wind(vec3 place)
{
    float gust = sin(eye.w * 1.3 + place.x * 0.21 + place.z * 0.17);
    float flutter = sin(eye.w * 4.1 + dot(place, vec3(1.9, 1.3, 1.7)));
    return vec3(0.62, 0.0, 0.3) * gust + vec3(0.2, 0.16, -0.36) * flutter;
}
#else
out vec4 result;
#endif
