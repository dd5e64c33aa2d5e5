# contact: dean
Professor! I have waited years to call you that. Your lecture is at ten, in the Great Hall.
Footnote: named after Edwin Great. It seats fourteen.
* A student has asked something I don't know.
- So soon! There are two classical defences. One may say "what do YOU think?", or one may confess.
* I asked what she thinks.
  And she has filled three blackboards. Nod gravely. I believe she has fixed inflation.
* I said "I don't know".
  From a prime minister! The history department is on its way with a plaque.
- Elbow patches are in your pigeonhole. They were my own teacher's.
Footnote: I am prouder than the main text allows.
-> END
