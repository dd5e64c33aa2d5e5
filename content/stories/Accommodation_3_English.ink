# contact: agent
Verity Keyes, Keyes and Keyes. I am both. Congratulations on your attic!
Ninety-four stairs, so the gym is included.
* I can only stand up in the middle.
  The ceiling is attentive. It comes to meet you.
* There is a bucket on the bed.
  Running water in the bedroom. Hotels charge extra for that.
- Now, climb on the chair at about seven and look out of the round window.
I took this at the viewing. # show image: Story/Photos/AtticView
* Go on. What is wrong with it?
- Nothing. It is simply lovely. I never know what to say about those.
-> END
