# contact: jeff
A banquet. Every day. Forty dishes, a swan made of ice, a table you need a bicycle for.
One problem. A hundred chairs, and you've only got the one bottom.
* Invite the community kitchen.
  I was hoping you'd say that, because they're in the hall. # happiness: 10
* Leave the door open at six.
  And a sign that just says "soup". Somebody will stand there reading it. I'll go out and get them. # happiness: 10
- I've laid your place myself. Look in between the gold plates.
Lentil. I kept the bowl. # show image: Story/Photos/BlueBowl
* It is perfect, Jeff.
- It needed salt. You were right the first day. I've been cooking at you ever since to avoid saying so.
Eat, it's getting cold.
-> END
