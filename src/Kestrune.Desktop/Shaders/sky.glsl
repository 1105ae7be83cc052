// The dome, drawn last and behind everything. Its picture holds the clouds: their brightness and their cover.

varying vec3 air;
varying vec3 fromSun;
varying vec3 point; // z: how much of a cloud the haze leaves

#ifdef VERTEX
const float CloudDrift = 0.0006;

void main()
{
    gl_Position = (worldToClip * vec4(position, 0.0)).xyww;
    gl_Position.z *= 0.999999;
    float height = max(position.y, 0.0);
    air = mix(haze.rgb, zenith.rgb, smoothstep(0.0, 0.06, height) * (1.0 - exp(-height * 4.2)));
    float nearSun = pow(max(dot(position, toSun.xyz), 0.0), 6.0) * smoothstep(0.0, 0.1, height);
    air = mix(air, sqrt(min(sunLight.rgb, 1.0)), nearSun * 0.3);
    fromSun = position - toSun.xyz;
    point = vec3(picturePoint + vec2(eye.w * CloudDrift, 0.0), 0.95 * smoothstep(0.0, 0.14, height));
}

#else
void main()
{
    float away = dot(fromSun, fromSun);
    vec3 sky = air + sunLight.rgb * (0.0012 / (away + 0.0006));
    vec4 clouds = texture(picture, point.xy) * point.z;
    vec3 underside = cloud.rgb * mix(vec3(0.66), zenith.rgb, 0.24) + haze.rgb * 0.1;
    result = vec4(min(sky, 1.1) * (1.0 - clouds.a) + underside * (clouds.a - clouds.r) + cloud.rgb * clouds.r, 1.0);
}
#endif
