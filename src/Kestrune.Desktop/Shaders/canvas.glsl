// Everything on the canvas, in pixels with y downward: pictures and letters, or with SHAPE a rounded rectangle,
// or with FLAT the plain inside of one. SWEEP shows only a sector.

varying vec2 point; // in the picture, or in pixels from the shape's centre
#if !defined SHAPE && !defined FLAT
varying vec4 tint;
#endif
#ifdef SWEEP
varying vec2 pixel;
#endif

#ifdef VERTEX
uniform vec4 window;

void main()
{
    gl_Position = vec4(position.xy / window.xy * vec2(2.0, -2.0) + vec2(-1.0, 1.0), 0.0, 1.0);
    point = picturePoint;
#if !defined SHAPE && !defined FLAT
    tint = vec4(colour.rgb * colour.a, colour.a);
#endif
#ifdef SWEEP
    pixel = position.xy;
#endif
}

#else
uniform vec4 outline; // half the width, half the height, radius, border width
uniform vec4 fill;    // at the centre; all colours are premultiplied
uniform vec4 fillSlope;
uniform vec4 border;
uniform vec4 shadow;
uniform vec4 shadowFall; // drop, 1 / (2 * blur)
uniform vec4 sector;     // its centre, and the sine and cosine of its angle

float outside(vec2 place)
{
    vec2 beyond = abs(place) - outline.xy + outline.z;
    return length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - outline.z;
}

void main()
{
#if defined FLAT
    result = fill + fillSlope * point.y;
#elif defined SHAPE
    float gap = outside(point);
    float covered = clamp(0.5 - gap, 0.0, 1.0);
    float withinBorder = clamp(0.5 - gap - outline.w, 0.0, 1.0);
    vec4 body = fill + fillSlope * point.y;
    float shade = smoothstep(0.0, 1.0, 0.5 - outside(point - vec2(0.0, shadowFall.x)) * shadowFall.y);
    result = body * withinBorder + (border + body * (1.0 - border.a)) * (covered - withinBorder);
    result += shadow * shade * (1.0 - covered);
#else
    result = texture(picture, point) * tint;
#endif

#ifdef SWEEP
    vec2 offset = pixel - sector.xy;
    float pastStart = clamp(offset.x + 0.5, 0.0, 1.0);
    float beforeEnd = clamp(0.5 - dot(offset, sector.wz), 0.0, 1.0);
    result *= sector.z >= 0.0 ? min(pastStart, beforeEnd) : max(pastStart, beforeEnd);
#endif
}
#endif
