// A mesh in one colour, for shadow maps and outlines. It can swell by some pixels and come nearer by some metres.
flat BETWEEN vec4 paint;

#ifdef VERTEX

#define SWELLING EXTRA.x
#define ADVANCE EXTRA.y

void main() {
    mat4 toWorld = pose();
    vec3 world = (toWorld * vec4(position, 1.0)).xyz;
    vec3 toEye = EYE - world;
    gl_Position = ToClip * vec4(world + toEye * min(ADVANCE / max(length(toEye), 1e-3), 0.3), 1.0);

    vec4 outward = ToClip * vec4(worldNormal(toWorld), 0.0);
    vec2 onScreen = (outward.xy * gl_Position.w - gl_Position.xy * outward.w) / max(PIXEL, 1e-6);
    gl_Position.xy += onScreen / max(length(onScreen), 1e-6) * PIXEL * (SWELLING * gl_Position.w);
    paint = TINT;
}

#else

void main() {
#ifdef DITHERED
    // Only heights are kept, so the alpha is free to say how much of a fading shadow is drawn.
    if (!keptAt(paint.a))
        discard;
#endif
    pixel = paint;
}

#endif
