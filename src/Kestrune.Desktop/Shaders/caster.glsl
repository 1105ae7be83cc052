// Draws a mesh into the shadow map. Feature: CUT_OUT.

#ifdef CUT_OUT
varying vec2 point;
#endif

#ifdef VERTEX
uniform mat4 model;
uniform vec4 finish;

void main()
{
    vec3 world = (model * vec4(position, 1.0)).xyz;
    world += wind(world) * finish.y * (1.0 - colour.a);
    gl_Position = vec4((worldToShadow * vec4(world, 1.0)).xyz * 2.0 - 1.0, 1.0);
#ifdef CUT_OUT
    point = picturePoint;
#endif
}

#else
void main()
{
#ifdef CUT_OUT
    if (texture(picture, point).a < 0.5)
    {
        discard;
    }
#endif
}
#endif
