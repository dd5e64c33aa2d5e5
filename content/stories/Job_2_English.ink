# contact: barry
You're indoors now. Sorting. Big ones left, small ones right, ones that moo, fetch me.
* What's the dusty one on the top shelf?
- Ah. That's the Parcel. Here before I was.
No name, no street. Just says "Top of the Line".
* Have you tried Heron Hill?
  Twice. It came back marked "higher".
* Let's open it.
  I'll put that down to youth. We don't open. We deliver.
* Can I give it a shake?
  Once, gently. Hear that? Goes ding. Keeps me up at night.
- Dust it Fridays. I'll find whose it is if it takes me to my pension.
-> END
